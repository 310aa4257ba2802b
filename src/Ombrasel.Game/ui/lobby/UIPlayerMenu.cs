/*
 * Steps an index through a list of scene objects, wrapping at both ends, and activates only the
 * object at that index.
 */
namespace Ombrasel.Game;

/// <summary>A carousel that shows one of its items at a time.</summary>
public sealed class UIPlayerMenu : Component
{
    public List<SceneObject> uiItems = [];
    public int currentIndex;
    public Template? UIItemPrefab;
    public Transform? CarouselTransform;
    public List<GameObjectInfo> ownedItems = [];

    public void GoToNextItem()
    {
        // Of three items, 2 is followed by 0. An empty list takes the plain step, as a remainder
        // by zero would throw.
        currentIndex = uiItems.Count == 0 ? currentIndex + 1 : (currentIndex + 1) % uiItems.Count;
        UpdateUIItems();
    }

    public void GoToPreviousItem()
    {
        currentIndex = (currentIndex > 0 ? currentIndex : uiItems.Count) - 1;
        UpdateUIItems();
    }

    public void UpdateUIItems()
    {
        for (var i = 0; i < uiItems.Count; i++)
            uiItems[i].SetActive(i == currentIndex);
    }

    protected override void OnFirstFrame() => UpdateUIItems();
}
