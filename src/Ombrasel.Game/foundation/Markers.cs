/*
 * Declares components that carry little more than their type. The methods of UISequencer and
 * ShowManager have empty bodies, so calling them changes nothing, and UIStartGame is a reference
 * that nothing here reads.
 */
namespace Ombrasel.Game;

// Components without behaviour, which only mark their objects.

public sealed class SceneStyleSelector : Component;

public sealed class StageManager : Component;

public sealed class TransformationManager : Component;

public sealed class TutorialElement : Component;

public sealed class DataContainer_Dictionary_String_String : Component;

public sealed class NoticeGameInstanceManager : Component;

public sealed class NewBehaviourScript : Component;

public sealed class JsonReader : Component;

public sealed class UISequencer : Component
{
    public SceneObject? UIStartGame;

    public void DoStartGame() { }
}

public sealed class ShowManager : Component
{
    public void GuitarOnBack() { }

    public void GuitarOnHands() { }
}
