/*
 * Builds a hidden canvas under the approach volume and wires it to a HintUI on that same volume.
 * The HintUI comes first because the key handler and the button need its CloseHint; its canvas,
 * pointer, picture and text are filled in afterwards, as they are built.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The hint that stops the run to point at an outfit on the road ahead.</summary>
public static class HintCard
{
    /// <param name="approach">The trigger volume that opens it.</param>
    public static void AddTo(SceneObject approach, SceneObject target)
    {
        var hint = approach.Add(new HintUI
        {
            targetObject = target,
            offset = Vector3.Up * 0.9f,
            playerLayer = LayerMask.Of(Layers.Player),
        });
        var screen = approach.AddChild("Hint").Add(new Canvas { SortOrder = ScreenOrder.Menu }).Hidden();
        screen.With(new AnyKey { Pressed = hint.CloseHint }).AddDim(0.3f);
        hint.canvas = screen.SceneObject;

        hint.UIObj = screen.AddGroup("Pointer", Center());
        // Unrolled, the icon points right, so -90 degrees turns it down towards the pointer's
        // centre, 34 below it.
        hint.UIObj.AddIcon("Arrow", Icons.Forward, Center(0, 34, 64))
            .With(new IdleMotion { Sway = new Vector2(0, 9), Period = 0.7f }).Rolled(-90);

        var card = screen.AddPage().AddPanel("HintCard", Bottom(0, 150, 480, 250))
            .With(new Entrance { Sound = Sounds.Star });
        hint.hintImage = card.AddWell("Picture", Left(104, 0, 176, 218))
            .AddIcon("Illustration", null, Center(0, 0, 214));
        card.AddHeading("Title", "NEW OUTFIT!", TopRight(142, 46, 256, 46), color: Palette.Gold);
        hint.hintText = card.AddText("HintText", "", TopRight(142, 106, 250, 62));
        card.AddButton("CloseHint", "GRAB IT", BottomRight(142, 56, 244, 70), Palette.Green, hint.CloseHint);
    }
}
