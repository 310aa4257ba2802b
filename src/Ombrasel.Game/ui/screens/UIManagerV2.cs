/*
 * Indexes the listed screens by CanvasType once, on creation: two screens of one type make
 * ToDictionary throw, and so does opening or closing a type that is not listed.
 */
namespace Ombrasel.Game;

/// <summary>Opens and closes the scene's screens by their type.</summary>
public sealed class UIManagerV2 : Singleton<UIManagerV2>
{
    public List<BaseUI> _baseUIList = [];

    private Dictionary<CanvasType, BaseUI> _baseUIDictionary = [];

    public void Open(CanvasType canvasType) => _baseUIDictionary[canvasType].Open();

    public void Close(CanvasType canvasType) => _baseUIDictionary[canvasType].Close();

    protected override void OnCreate() => _baseUIDictionary = _baseUIList.ToDictionary(screen => screen.CanvasType);
}
