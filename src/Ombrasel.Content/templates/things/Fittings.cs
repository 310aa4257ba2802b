using static Ombrasel.Content.Place;
using static Ombrasel.Game.PropController;

namespace Ombrasel.Content;

/// <summary>
/// What the things on the track are put together from. Each thing is built onto a spot: an empty object on the road's
/// surface that faces the way the runner goes.
/// </summary>
internal static class Fittings
{
    public const ScoreCategory Rewards = ScoreCategory.ScoreCategory0;
    public const ScoreCategory Enemies = ScoreCategory.ScoreCategory1;
    public const ScoreCategory Coins = ScoreCategory.ScoreCategory2;

    /// <summary>For whatever the level-end screen has no figure for.</summary>
    public const ScoreCategory Unscored = ScoreCategory.ScoreCategory3;

    public const float EffectSeconds = 1.3f;

    extension(SceneObject part)
    {
        /// <summary>-1 for a spot left of the road's middle, otherwise 1.</summary>
        public int Side => part.Transform.LocalPosition.X < 0 ? -1 : 1;

        public SceneObject WithShadow(SceneObject spot, float radius) =>
            part.With(new BlobShadow { Radius = radius, Ground = spot.Transform });

        /// <summary>For what is thrown or dropped: its shadow lies on the road nearest to where it appears.</summary>
        public SceneObject WithRoadShadow(float radius)
        {
            var shadow = part.Add(new BlobShadow { Radius = radius, Drop = -PieceMap.FloorDepth / 2 });
            return part.WhenCreated(() => shadow.Ground = Physics
                .OverlapSphere(part.Transform.Position, 10, LayerMask.Of(Layers.Ground))
                .MinBy(slab => Vector3.Distance(slab.Transform.Position, part.Transform.Position))?.Transform);
        }

        /// <summary>Turns at so many degrees a second about each axis, and bobs.</summary>
        public SceneObject Spinning(Vector3 speed, float bob = 0) => part.With(new RewardMove
        {
            ampRotation = speed,
            speedRotation = Vector3.One,
            ampTranslation = Vector3.Up * bob,
            speedTranslation = Vector3.Up * 3,
        });

        public SceneObject Sensing(float radius) => part.With(new SphereCollider { IsTrigger = true, Radius = radius });

        public SceneObject Sensing(Vector3 size, Vector3 center = default) =>
            part.With(new BoxCollider { IsTrigger = true, Size = size, Center = center });

        public SceneObject WhenEntered(Action<Transform> action) => part.With(new Bindings { playerEntered = action });

        /// <summary>Tells when the runner comes that near to the spot, and again when it is that far past it.</summary>
        public SceneObject WhileNear(float before, float after, Action<bool> changed) =>
            part.With(new Proximity { before = before, after = after, changed = changed });

        public SceneObject WhenNear(float before, Action reached) =>
            part.WhileNear(before, float.PositiveInfinity, _ => reached());

        /// <summary>Has the spot explained from that far before it until the runner has passed it.</summary>
        public void Announced(Sight sight, float before) =>
            part.WhileNear(before, 0, near => Lookout.Current.Note(sight, part, near));

        /// <summary>Puts a word over it, which shows as the runner comes near.</summary>
        public void AddLabel(string text, Color color, float height)
        {
            var canvas = part.AddChild("Label").Add(new Canvas { SortOrder = -2 });
            var place = canvas.AddGroup("Place", Center());
            var word = place.AddGroup("Word", Center());
            place.With(new UIFollow3DObject
            {
                objectToFollow = part,
                rootGrandChildren = word.SceneObject,
                UIText = word.AddHeading("WorldLabel", text, Center(), TypeScale.Label, color),
                textStr = text,
                isDisplaying = true,
                offset = Vector3.Up * height,
                fadeInStartDistance = 24,
                fadeInEndDistance = 19,
            });
            canvas.Hide();
            part.WhileNear(19, -3.5f, canvas.Show);
        }

        /// <summary>Makes it a rigid body that a blast can throw.</summary>
        public Body AddLooseBody(Vector3 size, bool held = false, Vector3 center = default)
        {
            part.Layer = Layers.Debris;
            part.Add(new BoxCollider { Size = size, Center = center });
            return part.Add(new Body { IsKinematic = held });
        }

        /// <summary>Moves it round and round through places on the spot, starting from the last.</summary>
        public Move AddRoute(SceneObject spot, zvPath.PathType type, float speed, params Vector3[] places)
        {
            var path = spot.AddChild("Path").Add(new zvPath { pathType = type });
            foreach (var place in places)
                path.SceneObject.AddChild("Waypoint", place);
            part.Transform.LocalPosition = places[^1];
            return part.Add(new Move { path = path, moveSpeed = speed, loop = true });
        }
    }

    /// <summary>Makes the mover wait at every waypoint.</summary>
    /// <param name="fires">Whether its weapon fires from that place until the next.</param>
    public static Move WithStops(this Move move, float seconds, Predicate<Vector3>? fires = null)
    {
        foreach (var waypoint in move.path!.Transform.Children)
        {
            var armed = fires?.Invoke(waypoint.LocalPosition) ?? false;
            waypoint.SceneObject.Add(new TimedWaypoint { waitTime = seconds, doAction = armed });
        }
        return move;
    }
}
