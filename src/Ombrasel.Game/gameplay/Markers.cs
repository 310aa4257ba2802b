namespace Ombrasel.Game;

/// <summary>Marks an object that can be carried.</summary>
public sealed class Carry : Component;

/// <summary>Marks an object that keeps to the track.</summary>
public sealed class FollowTrack : Component;

/// <summary>Marks an object that keeps to a path.</summary>
public sealed class MoveOnPath : Component;
