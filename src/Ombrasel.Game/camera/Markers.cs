namespace Ombrasel.Game;

/// <summary>Marks a camera whose framing depends on the screen's shape.</summary>
public sealed class AspectModifier : Component;
