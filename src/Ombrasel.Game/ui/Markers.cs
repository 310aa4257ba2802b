namespace Ombrasel.Game;

/// <summary>Marks what answers a full gauge.</summary>
public sealed class FullGaugeEvent : Component;

/// <summary>Marks the parent of the labels that follow objects of the world.</summary>
public sealed class UIWorldElementManager : Component;
