/*
 * Logs nonzero axis values and button presses with the time they occurred, and during a replay
 * answers GetAxis and GetButtonDown from that log. OnFrame advances the clock InputProxyTime
 * before it records or calls ReplayInput, which moves replayIndex through inputRecords. A record
 * is offered for the one frame in which currentIsDue is set, Held bridges an axis between close
 * records, and otherwise the live input answers. Starting either mode zeroes the clock, so
 * recorded and replayed times count from the same point.
 */
namespace Ombrasel.Game;

/// <summary>Records the movement keys of a run to a file, and plays such a file back in their place.</summary>
public sealed class InputProxy : Component
{
    private const string Folder = "Replays";

    /// <summary>Records closer together than this many seconds come from one held key.</summary>
    private const float HoldGap = 0.05f;

    /// <summary>The replay to play. Saving a recording sets it to the level's name.</summary>
    public string FileName = "";

    public bool requestRecord;
    public bool requestReplay;
    public Mode mode;
    public List<InputRecord> inputRecords = [];

    /// <summary>The record that the replay is at. It is offered once its time has come.</summary>
    public int replayIndex;

    public Image? rawImageIndicatorRecording;
    public Image? rawImageIndicatorReplaying;

    /// <summary>
    /// True for one frame per record. The next ReplayInput takes it as the sign that the record was
    /// offered and steps past it.
    /// </summary>
    private bool currentIsDue;

    public enum Mode { Normal, Recording, Replaying }

    public static InputProxy? Instance { get => field.IfAlive(); private set; }
    public static InputProxy Required => Instance.OrThrow();

    public float InputProxyTime { get; set; }

    /// <summary>
    /// The record due now wins, then a value held between records, then the live axis, so the keys
    /// still steer where the replay is silent.
    /// </summary>
    public float GetAxis(string name) => (Offered(name, InputType.Axis) ?? Held(name))?.Value ?? Input.Axis(name);

    public bool GetButtonDown(string name) => Offered(name, InputType.Button) is not null || Input.ButtonDown(name);

    public void ToggleRecord()
    {
        if (mode == Mode.Recording)
        {
            mode = Mode.Normal;
            SaveRecordToFile();
            return;
        }
        (mode, InputProxyTime) = (Mode.Recording, 0);
        inputRecords.Clear();
    }

    public void ToggleReplay()
    {
        // Loading comes before the mode is looked at, even when this call ends a replay. If the
        // file is missing, inputRecords keeps what it held, so a recording still in memory is what
        // plays.
        LoadRecordFromFile(FileName);
        if (mode == Mode.Replaying || inputRecords.Count == 0)
            mode = Mode.Normal;
        else
            (mode, replayIndex, InputProxyTime, currentIsDue) = (Mode.Replaying, 0, 0, false);
    }

    public void SaveRecordToFile()
    {
        var json = Json.Write(new InputRecordArray { Array = [.. inputRecords] });
        Log.Info($"SaveRecordToFile inputRecords = {inputRecords.Count} {json}");
        FileName = LevelManager.Required.GetCurrentLevelName();

        // Level names come from data files and from the network, so they must not steer the path.
        var plainName = string.Concat(
            FileName.Select(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '-' ? letter : '_'));
        // The time in the name keeps later recordings of a level apart from earlier ones.
        var stampedName = FormattableString.Invariant($"{plainName}_{DateTime.Now:yyyy-MM-dd_HH-mm-ss}.json");
        Files.Write(Path.Combine(Folders.Persistent, Folder, stampedName), json);
    }

    public void LoadRecordFromFile(string filename)
    {
        var folder = Path.Combine(Folders.ReadOnly, Folder);
        if (Folders.Inside(folder, filename) is not { } path || !File.Exists(path))
            Log.Error("File " + Path.Join(folder, filename) + " does not exist.");
        else if (Json.ReadFile<InputRecordArray>(path) is { } replay)
            inputRecords = [.. replay.Array];
    }

    public void RecordAxis(string name)
    {
        // Zero is left out, so a released key shows only as a gap in the records, which is what
        // Held measures.
        if (Input.Axis(name) is var value and not 0)
            Record(name, value, InputType.Axis);
    }

    public void RecordButton(string name)
    {
        if (Input.ButtonDown(name))
            Record(name, 1, InputType.Button);
    }

    public void ReplayInput()
    {
        if (currentIsDue)
            replayIndex++;
        // One slow frame can pass several recorded frames, so this may skip more than one record.
        while (replayIndex < inputRecords.Count && IsOvertaken(replayIndex))
            replayIndex++;

        // A record that is not yet due stays current and is tested again next frame. Running out
        // of records returns control to the live input.
        if (replayIndex < inputRecords.Count)
            currentIsDue = IsDue(inputRecords[replayIndex]);
        else
            mode = Mode.Normal;
    }

    protected override void OnCreate()
    {
        if (this.OutlivesSceneUnlessTaken(Instance))
            Instance = this;
    }

    protected override void OnFrame()
    {
        InputProxyTime += Time.Delta;
        if (mode == Mode.Replaying)
        {
            ReplayInput();
            rawImageIndicatorReplaying?.SceneObject.SetActive(true);
        }
        else if (mode == Mode.Recording)
        {
            RecordAxis("Horizontal");
            RecordAxis("Vertical");
            RecordButton("Jump");
            rawImageIndicatorRecording?.SceneObject.SetActive(true);
        }
    }

    private void Record(string name, float value, InputType type) => inputRecords.Add(
        new InputRecord
        {
            StartTime = InputProxyTime,
            EndTime = InputProxyTime,
            Command = name,
            Value = value,
            Type = type,
        });

    private bool IsDue(InputRecord record) => InputProxyTime >= record.EndTime;

    /// <summary>
    /// An axis value gives way once a later frame's record is due, or two held keys would halve the replay's pace.
    /// </summary>
    private bool IsOvertaken(int index)
    {
        // Records of one frame share a time, so the search goes on to the first later time. With
        // Horizontal and Vertical at 0.10 and Horizontal at 0.12, a clock at 0.13 overtakes both
        // records at 0.10. Buttons are not overtaken, since a skipped press would be lost.
        var record = inputRecords[index];
        var later = index + 1;
        while (later < inputRecords.Count && inputRecords[later].EndTime <= record.EndTime)
            later++;
        return record.Type == InputType.Axis && later < inputRecords.Count && IsDue(inputRecords[later]);
    }

    private InputRecord? Offered(string name, InputType type) =>
        mode == Mode.Replaying && currentIsDue && Is(replayIndex, name, type) ? inputRecords[replayIndex] : null;

    /// <summary>Between two of its records a key stays down, however the replay's frames fall.</summary>
    private InputRecord? Held(string name)
    {
        if (mode != Mode.Replaying)
            return null;
        var (before, after) = (Nearest(replayIndex - 1, -1), Nearest(replayIndex, 1));
        // Records at 1.00 and 1.03 keep the first value in between, while 1.00 and 1.07 mean the
        // key was up. If either side is null the comparison is false, and nothing is held.
        return after?.StartTime - before?.EndTime <= HoldGap ? before : null;

        InputRecord? Nearest(int from, int step)
        {
            for (var i = from; i >= 0 && i < inputRecords.Count; i += step)
            {
                // Recorded times do not fall as the index rises, so the first record too far from
                // the clock ends the search.
                if (Math.Abs(inputRecords[i].EndTime - InputProxyTime) > HoldGap)
                    break;
                if (Is(i, name, InputType.Axis))
                    return inputRecords[i];
            }
            return null;
        }
    }

    private bool Is(int index, string name, InputType type) =>
        index < inputRecords.Count && inputRecords[index].Command == name && inputRecords[index].Type == type;
}
