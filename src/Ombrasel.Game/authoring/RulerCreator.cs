/*
 * Rebuilds a row of text marks as child objects when the current track's number of key points
 * changes. OnFrame watches that number and hands the track to CreateRulerFromTrack; CreateRuler
 * lays a straight ruler only when called. Both clear the old children first, then let Mark choose
 * each text and CreateNumber place it.
 */
namespace Ombrasel.Game;

/// <summary>Lays numbered marks along the game flow's current track.</summary>
public sealed class RulerCreator : Component
{
    private const float WorldUnitsPerPoint = 0.1f;

    public Transform? target;
    public Font? textFont;
    public float spacing = 1;
    public Vector3 offset;
    public int numSteps = 150;
    public int fontSize = 20;
    public Color color = Color.Black;
    public Track? track;

    /// <summary>When set, the ruler stays as it is, whatever becomes of the track.</summary>
    public bool Created;

    /// <summary>
    /// No track has -1 key points, so the first one found counts as changed.
    /// </summary>
    public int oldNumKeypoints = -1;

    public void CreateRulerFromTrack(Track track)
    {
        DeleteAllChildren();
        // A spacing of zero would make the quotient below infinite and the loop endless. The old
        // marks are already gone by now.
        if (spacing <= 0)
        {
            Log.Error("RulerCreator needs a spacing above 0.");
            return;
        }

        var counter = 0;
        foreach (var (from, to) in track.KeyPoints.Zip(track.KeyPoints.Skip(1)))
        {
            var segment = to.Position - from.Position;
            // Distance restarts at each key point while the count runs on: a segment of length 10
            // with spacing 3 gets marks at 0, 3, 6 and 9, and the next segment begins with step 4.
            for (var i = 0; i <= segment.Length() / spacing; i++, counter++)
                CreateNumber(Mark(counter, counter), from.Position + offset + segment.Normalized * spacing * i);
        }
    }

    /// <summary>A straight ruler from here, whose numbers count tens of marks.</summary>
    public void CreateRuler()
    {
        DeleteAllChildren();
        for (var i = 0; i <= numSteps; i++)
            CreateNumber(Mark(i, i / 10), Transform.Position + Vector3.Forward * spacing * i + offset);
    }

    public void CreateNumber(string str, Vector3 position)
    {
        var mark = SceneObject.AddChild("Number " + str);
        mark.Transform.SetPose(position, Quaternion.FromEuler(0, 90, 0));
        var text = mark.Add(new WorldText { Text = str, Color = color, Outlined = false });
        (text.Font, text.Size) = (textFont ?? text.Font, fontSize * WorldUnitsPerPoint);
    }

    public void DeleteAllChildren() => Transform.DestroyChildren();

    protected override void OnFirstFrame()
    {
        if (target is null || textFont is null)
            Log.Error("RulerCreator needs both a target and a textFont assigned.");
    }

    protected override void OnFrame()
    {
        if (GameInstanceManager.Instance?.GetCurrentTrack() is not { } current
            || current.KeyPoints.Count == oldNumKeypoints)
            return;
        // Noted even while Created is set, so clearing Created later rebuilds nothing until the
        // number changes again.
        oldNumKeypoints = current.KeyPoints.Count;
        if (!Created)
            CreateRulerFromTrack(current);
    }

    /// <summary>
    /// Step 20 shows its number, 25 a dash and 23 a dot; the straight ruler passes a tenth of the
    /// step, so there step 20 reads 2.
    /// </summary>
    private static string Mark(int step, int number) => (step % 10) switch
    {
        0 => FormattableString.Invariant($"{number}"),
        5 => "-",
        _ => ".",
    };
}
