namespace Ombrasel.Game;

/// <summary>Marks an object whose colour is meant to be edited.</summary>
public sealed class EditableColorComp : Component;
