/*
 * Builds three hidden lesson overlays and hands them, in the order steer, jump, slide, to a
 * MoveTutorial on the same canvas. A press, drag or key leads to a lesson's Answer, which after a
 * short delay ends the pause, makes the move if there is one and asks for the next step.
 * AddGesture draws the swiping hand, and other screens can use it too.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The first run's lessons. Each stops the runner where it is needed, and any answer makes the move.</summary>
public static class Lessons
{
    /// <summary>Lets the answer pass unseen by the controller, which would make the move a second time.</summary>
    private const float AnswerSeconds = 0.08f;

    public static MoveTutorial AddTo(Canvas screen, FreeRunner runner)
    {
        var tutorial = screen.SceneObject.Add(new MoveTutorial { duration = [1.6f, 2.2f, 1.5f] });
        tutorial.TutorialGameObjects =
        [
            AddLesson("SteerLesson", "DRAG TO STEER", "or use the arrow keys", Vector2.UnitX, null),
            AddLesson("JumpLesson", "SWIPE UP TO JUMP", "or press Space or the up key", Vector2.UnitY, runner.Jump),
            AddLesson("SlideLesson", "SWIPE DOWN TO SLIDE", "or press C or the down key", -Vector2.UnitY, runner.Slide),
        ];
        return tutorial;

        SceneObject AddLesson(string name, string title, string keys, Vector2 way, Action? move)
        {
            var lesson = screen.AddGroup(name).With(new TutorialElement()).Hidden();
            // Without a move to make, as in steering, a drag already answers; jump and slide wait
            // for the release.
            lesson.AddDim(0.3f).With(new PointerActions { Up = Answer, Drag = move is null ? Answer : null });
            lesson.With(new AnyKey { Pressed = Answer });
            if (move is null)
                lesson.With(new SteerUnderWay { Steered = Answer });

            var card = lesson.AddPage().AddPanel("LessonCard", Bottom(0, 90, 490, 140))
                .With(new Entrance { Sound = Sounds.Click });
            // Presses on the card are left to the dim behind it, which answers them.
            card.IsPointerTarget = false;
            card.AddWell("Gesture", Left(74, 0, 120, 112)).AddGesture(way, 76);
            card.AddHeading("Title", title, TopRight(178, 48, 310, 48), color: Palette.Gold);
            card.AddText("Keys", keys, BottomRight(178, 44, 310, 54));
            return lesson.SceneObject;

            // Several inputs can answer one lesson within the delay, and each queues a call of its
            // own. The check inside drops a call that finds the lesson already off, so it neither
            // moves the runner nor skips a step.
            void Answer() => tutorial.CallAfter(AnswerSeconds, () =>
            {
                if (!lesson.SceneObject.IsActive)
                    return;
                GameInstanceManager.Required.SetGameInPause(false);
                move?.Invoke();
                tutorial.NextTutorialStep();
            });
        }
    }

    /// <summary>A hand that swipes, with an arrow for the way, or two when it goes sideways.</summary>
    public static void AddGesture(this Component parent, Vector2 way, float size)
    {
        foreach (var direction in way.X == 0 ? new[] { way } : [way, -way])
        {
            // At size 76 the arrow stands 39.5 from the centre, on the side it points to.
            var at = direction * size * 0.52f;
            var arrow = parent.AddIcon("Arrow", Icons.Forward, Center(at.X, at.Y, size * 0.42f));
            arrow.Color = Palette.Cyan;
            // Up, (0, 1), gives 90 degrees and down gives -90.
            arrow.Rolled(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
        }
        parent.AddIcon("Hand", Icons.Hand, Center(0, -way.Y * size * 0.18f, size * 0.8f))
            .With(new IdleMotion { Sway = way * size * 0.14f, Period = 0.9f });
    }
}
