using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>The road along a spline, in chunks that the camera can cull.</summary>
public static class Road
{
    /// <summary>The road begins this far before the spline, so that the run's camera never sees its end.</summary>
    public const float RunUp = 16;

    /// <summary>The last of the road lies under the stage, where a kerb would stick out of the floor.</summary>
    private const float UnderStage = 3.1f;

    /// <summary>The name of the children that show what is run on.</summary>
    public const string SurfaceName = "Surface";

    private const float Half = Dimensions.RoadWidth / 2;
    private const float Step = 2;
    private const int StepsPerChunk = 20;
    private const int StepsPerSupport = 8;

    private static readonly Vector2 LaneMark = new(Dimensions.Lane / 2 - 0.035f, 0.015f);

    /// <summary>The right half of the deck's cross-section, from the kerb's foot round to the keel.</summary>
    private static readonly Vector2[] Deck =
        Outline.Of(Half, 0, Half + 0.05f, 0.12f, Half + 0.32f, 0.12f, Half + 0.36f, -0.35f, 0, -1.1f);

    private static Mesh Support => field ??= new MeshBuilder()
        .Gradient(Rubber, Iron).At(0, -18, 0).Block(1, 17, 0.8f)
        .At(0, -1.6f, 0).Block(2, 1.2f, 0.5f, taper: 2.6f)
        .Build();

    /// <summary>Adds the road as a child. The spline is in world space, so the parent must be at the origin.</summary>
    /// <param name="gaps">Stretches left open, in ascending order of distance.</param>
    public static SceneObject AddRoad(this SceneObject parent, Spline spline, params (float From, float To)[] gaps)
    {
        var road = parent.AddChild("Road");
        var from = -RunUp;
        foreach (var gap in gaps)
        {
            AddStretch(road, spline, from, gap.From);
            from = gap.To;
        }
        AddStretch(road, spline, from, spline.Length - UnderStage);

        var last = new MeshBuilder().Paint(Color.White);
        new Slab(spline.At(spline.Length - UnderStage), spline.At(spline.Length))
            .Strip(last, new Vector2(-Half, 0), new Vector2(Half, 0));
        road.AddModel(last.Build(), Materials.RoadUnderStage, name: SurfaceName);
        return road;
    }

    /// <summary>The pose at a distance, going on straight and level beyond both ends.</summary>
    public static SplineSample Extended(this Spline spline, float distance)
    {
        var sample = spline.At(distance);
        var beyond = distance - Math.Clamp(distance, 0, spline.Length);
        return beyond == 0
            ? sample
            : new SplineSample(sample.Position + sample.Heading * Vector3.Forward * beyond, sample.Heading);
    }

    extension(SplineSample sample)
    {
        /// <summary>The sample's rotation without its slope.</summary>
        public Quaternion Heading => Quaternion.LookAlong(sample.Forward with { Y = 0 });
    }

    private static void AddStretch(SceneObject road, Spline spline, float from, float to)
    {
        var steps = (int)MathF.Ceiling((to - from) / Step);
        for (var first = 0; first < steps; first += StepsPerChunk)
        {
            var (surface, trim, deck) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
            for (var i = first; i < Math.Min(first + StepsPerChunk, steps); i++)
            {
                var slab = new Slab(SampleAt(i), SampleAt(i + 1));
                AddSlab(slab, i, surface, trim, deck);
                if (i % StepsPerSupport == StepsPerSupport / 2)
                    deck.At(slab.Near.Position).Turn(slab.Near.Heading).Add(Support);
                if (i == 0)
                    AddEnd(deck, slab.Near, 0);
                if (i == steps - 1)
                    AddEnd(deck, slab.Far, 180);
            }
            road.AddModel(surface.Build(), Materials.Road, name: SurfaceName);
            road.AddModel(trim.Build(), Materials.Trim, name: "Trim");
            road.AddModel(deck.Build(), name: "Deck");
        }

        SplineSample SampleAt(int step) => spline.Extended(float.Lerp(from, to, (float)step / steps));
    }

    private static void AddSlab(Slab slab, int index, MeshBuilder surface, MeshBuilder trim, MeshBuilder deck)
    {
        // Alternating shades make the speed readable on an empty road.
        var even = index % 2 == 0;
        surface.Paint(Color.White * (even ? 1 : 0.93f));
        slab.Strip(surface, new Vector2(-Half, 0), new Vector2(Half, 0));

        trim.Paint(Color.White, 1);
        slab.BothSides(trim, Deck[0] - new Vector2(0.04f, 0), Deck[1]);
        trim.Paint(Color.Lerp(Color.White, Color.Black, 0.35f), 0.2f);
        if (even)
            slab.BothSides(trim, LaneMark, LaneMark + new Vector2(0.07f, 0));

        for (var i = 1; i < Deck.Length - 1; i++)
        {
            deck.Paint(i == 1 && even ? Steel : Iron);
            slab.BothSides(deck, Deck[i], Deck[i + 1]);
        }
    }

    private static void AddEnd(MeshBuilder deck, SplineSample at, float yaw) => deck
        .Paint(Iron).At(at.Position).Turn(at.Rotation).Turn(0, yaw, 0)
        .Sheet([.. Deck, .. Deck[..^1].Select(point => point with { X = -point.X }).Reverse()]);

    /// <summary>The road between two neighbouring samples.</summary>
    private readonly record struct Slab(SplineSample Near, SplineSample Far)
    {
        public void Strip(MeshBuilder mesh, Vector2 left, Vector2 right) =>
            mesh.Face(On(Near, left), On(Far, left), On(Far, right), On(Near, right));

        public void BothSides(MeshBuilder mesh, Vector2 inner, Vector2 outer)
        {
            Strip(mesh, inner, outer);
            Strip(mesh, outer with { X = -outer.X }, inner with { X = -inner.X });
        }

        private static Vector3 On(SplineSample sample, Vector2 offset) =>
            sample.Position + sample.Rotation * new Vector3(offset, 0);
    }
}
