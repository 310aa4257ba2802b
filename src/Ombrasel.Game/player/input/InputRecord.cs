namespace Ombrasel.Game;

public enum InputType { Axis, Button }

/// <summary>One axis value or button press of a recorded run. Its members are the keys of a replay file.</summary>
public sealed class InputRecord
{
    public float StartTime;
    public float EndTime;
    public string Command = "";
    public float Value;
    public InputType Type;
}

/// <summary>A whole replay file.</summary>
public sealed class InputRecordArray
{
    public InputRecord[] Array = [];
}
