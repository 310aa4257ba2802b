namespace Ombrasel.Tests;

/// <summary>A boot with one open canvas, and buttons that note their clicks.</summary>
public abstract class UiFixture : Sandbox
{
    protected static readonly Vector2 Middle = new(270, 480);

    protected UiFixture() => Root = Add(new Canvas());

    protected Canvas Root { get; }
    protected List<string> Heard { get; } = [];

    protected Button AddButton(Component parent, string name, Vector2 position = default) => parent
        .AddUi(name, new Image(), Anchor.Center, position, new Vector2(200, 100))
        .SceneObject.Add(new Button { Clicked = () => Heard.Add(name) });
}
