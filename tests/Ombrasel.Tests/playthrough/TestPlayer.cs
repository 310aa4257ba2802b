/*
 * Play moves one finger toward the lane chosen last, and five times a second it also looks and
 * chooses again. Look finds what is of worth near the runner, predicts when and where each thing
 * will be met, and lets Note add its worth to a grid of 15 rows by 3 lanes. ChooseLane works back
 * through that grid from the far end to find the best next step. That step is taken one glance
 * later, which makes the reaction time.
 */
namespace Ombrasel.Tests;

/// <summary>
/// Plays a run as a person would: it knows things by their looks, sees three seconds ahead, reacts a fifth of a second
/// late and drags one finger no faster than a hand can. Call <see cref="Play"/> before every frame.
/// </summary>
public sealed class TestPlayer
{
    private const float GlanceSeconds = 0.2f;
    private const float FingerWidthsPerSecond = 1.5f;
    private const int Rows = 15;
    /// <summary>
    /// The road covered between two glances: at a speed of 10 a row would be 2 long, and 15 rows
    /// are 3 seconds at any speed.
    /// </summary>
    private const float RowLength = GlanceSeconds * Dimensions.RunSpeed;
    private const float Harm = -100;

    private readonly List<Renderer> inSight = [];
    private readonly float[,] gains = new float[Rows, 3], harms = new float[Rows, 3];
    /// <summary>
    /// Places at this glance and at the last one; their difference gives the speed of a thing.
    /// </summary>
    private Dictionary<Renderer, Vector2> seen = [], seenBefore = [];
    private float? finger;
    private float sinceGlance;
    /// <summary>
    /// Lanes run from -1 to 1, while the columns of the grids run from 0 to 2.
    /// </summary>
    private int lane, nextLane;

    /// <summary>What running into each kind of thing is worth. Change it for a player with other tastes.</summary>
    public Dictionary<Mesh, float> Worth { get; } = new()
    {
        [PickupModels.Coin] = 1,
        [PickupModels.EnergyBolt] = 2,
        [PickupModels.SkinPowerUp] = 2,
        [PickupModels.ManaPotion] = 3,
        [PickupModels.ManaCrystal] = 8,
        [PickupModels.BackstagePass] = 3,
        [PickupModels.BoostPad] = 1,
        [PickupModels.GrowingMushroom] = 1,
        [PickupModels.ShrinkingMushroom] = 1,
        [PropModels.BassDrum] = 1,
        [TrackModels.GumPuddle] = -3,
        [HazardModels.Spikes] = Harm,
        [HazardModels.SpikedBarrier] = Harm,
        [HazardModels.Mine] = Harm,
        [HazardModels.SawBlade] = Harm,
        [HazardModels.TrapBase] = Harm,
        [HazardModels.TurretBase] = Harm,
        [HazardModels.Bullet] = Harm,
        [TrackModels.WarningRing] = Harm,
    };

    /// <summary>Also goes for the outfits and guitars off the easy line.</summary>
    public TestPlayer HuntingTreasure()
    {
        Worth[PickupModels.Plinth] = 30;
        return this;
    }

    public void Play(float frameTime)
    {
        var height = Screen.Height * 0.3f;
        // Play has to be called once more after a run, or the finger stays down and the old lane
        // is kept for the next one.
        if (!GameInstanceManager.IsGamePlaying())
        {
            if (finger is { } lifted)
                Input.Queue.Release(new Vector2(lifted, height));
            (finger, lane, nextLane) = (null, 0, 0);
            return;
        }
        if (finger is null)
            Input.Queue.Press(new Vector2((finger = Screen.Width / 2f).Value, height));

        if ((sinceGlance += frameTime) >= GlanceSeconds)
        {
            lane = nextLane;
            Look();
            nextLane = ChooseLane();
            // Subtracting keeps the surplus time, so the glances stay at five a second whatever
            // the frame time.
            sinceGlance -= GlanceSeconds;
        }
        // With a sensitivity of 2, lane 1 lies at 0.5 + 1 / 4 = 0.75 of the width.
        var goal = Screen.Width * (0.5f + lane / (2 * PlayerInputManager.Required.InputSensitivity));
        var reach = FingerWidthsPerSecond * Screen.Width * frameTime;
        finger += Math.Clamp(goal - finger.Value, -reach, reach);
        Input.Queue.Move(new Vector2(finger.Value, height));
    }

    /// <summary>A point's place across the road and its distance along it.</summary>
    private static Vector2 OnRoad(SplineFollower runner, Vector3 point)
    {
        // Starts at the runner and corrects three times by how far the point still lies ahead of
        // the sample. On a straight road the first step is exact; bends need the others.
        var (along, sample) = (runner.Distance, runner.Spline!.At(runner.Distance));
        for (var i = 0; i < 3; i++)
            sample = runner.Spline.At(along += Vector3.Dot(point - sample.Position, sample.Forward));
        return new Vector2(Vector3.Dot(point - sample.Position, sample.Right), along);
    }

    /// <summary>
    /// Unknown meshes and disabled ones are worth 0, which Look skips. A bouncer is a gain for the
    /// demon and half a harm for the rocker.
    /// </summary>
    private float WorthOf(Renderer renderer) => renderer switch
    {
        MeshRenderer { Mesh: { } mesh, Enabled: true } => Worth.GetValueOrDefault(mesh),
        SkinnedMeshRenderer figure when figure.Mesh == Heavies.Bouncer => Metamorphosis.IsDemon ? 5 : Harm / 2,
        SkinnedMeshRenderer figure when figure.Mesh == Ghoul.Mesh => 3,
        _ => 0,
    };

    private void Look()
    {
        var runner = GameInstanceManager.Required.SplineFollower;
        (seen, seenBefore) = (seenBefore, seen);
        // Cleared only after the swap, so the last glance survives in seenBefore.
        seen.Clear();
        inSight.Clear();
        Array.Clear(gains);
        Array.Clear(harms);
        for (var i = 0; i < World.Roots.Count; i++)
            World.Roots[i].FindAllInTree(found: inSight);

        foreach (var thing in inSight)
        {
            var (worth, position) = (WorthOf(thing), thing.Transform.Position);
            if (worth == 0 || Vector3.Distance(position, runner.Transform.Position) > Rows * RowLength)
                continue;
            var place = seen[thing] = OnRoad(runner, position);
            // A thing seen for the first time is compared with its own place and so counts as
            // standing still.
            var velocity = (place - seenBefore.GetValueOrDefault(thing, place)) / GlanceSeconds;
            // Something 20 ahead that comes closer at 5 while the runner does 10 is met after 20 /
            // 15 = 1.33 seconds, in row 6.
            var arrival = (place.Y - runner.Distance) / (Dimensions.RunSpeed - velocity.Y);
            var expected = Math.Clamp(place.X + velocity.X * arrival, -Dimensions.Lane, Dimensions.Lane);
            Note(worth, arrival / GlanceSeconds, expected);

            // What moves sideways may as well stop or turn back.
            if (worth < 0 && Math.Abs(velocity.X) > 0.3f)
                Note(worth / 2, arrival / GlanceSeconds, place.X);
        }
    }

    private void Note(float worth, float row, float x)
    {
        var (cells, margin) = worth < 0 ? (harms, 0.6f) : (gains, 0);
        // Harm spreads 0.6 of a row both ways: at 4.5 it fills rows 3 to 5, while a gain fills row
        // 4 only.
        for (var r = Math.Max((int)MathF.Floor(row - margin), 0); r <= row + margin && r < Rows; r++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Harm reaches further sideways than gain, so the player leaves room round a
                // hazard but does not count on a pickup he would barely brush.
                if (Math.Abs((column - 1) * Dimensions.Lane - x) < (worth < 0 ? 1.1f : 0.8f))
                    cells[r, column] += worth;
            }
        }
    }

    /// <summary>The first step of the best way through the rows. A change of lane risks both lanes' harm.</summary>
    private int ChooseLane()
    {
        // For each lane, the best total from a row to the far end: beyond holds it for the row
        // behind, here for the current one.
        Span<float> beyond = stackalloc float[3], here = stackalloc float[3];
        var choice = lane;
        // Row 0 is left out because it is run through before the choice takes effect.
        for (var row = Rows - 1; row >= 1; row--)
        {
            here.Fill(float.MinValue);
            for (var from = 0; from < 3; from++)
            {
                for (var to = Math.Max(from - 1, 0); to <= Math.Min(from + 1, 2); to++)
                {
                    // What lies further off counts 3% less per row. A change of lane earns no gain
                    // in its row and costs 0.19 in row 1, 0.195 in row 2.
                    var worth = 0.97f * beyond[to] + harms[row, to]
                        + (to == from ? gains[row, to] : harms[row, from] - 0.2f + 0.01f / row);
                    if (worth <= here[from])
                        continue;
                    here[from] = worth;
                    // Only the nearest row, seen from the lane he is in, says what to do next; the
                    // column is turned back into a lane.
                    if (row == 1 && from == lane + 1)
                        choice = to - 1;
                }
            }
            here.CopyTo(beyond);
        }
        return choice;
    }
}
