namespace Ombrasel.Game;

/// <summary>An element's pictures, as its author chose them.</summary>
public sealed class UIData
{
    public string UIElementName = "";
    public Sprite? imgBG, imgText;
}

/// <summary>An author's notes on a screen's elements.</summary>
public sealed class UICreatorEditorData : Component
{
    public List<UIData> UIData = [];
}
