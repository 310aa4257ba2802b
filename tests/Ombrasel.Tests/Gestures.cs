namespace Ombrasel.Tests;

/// <summary>What a player does with one finger, through the real input queue.</summary>
public static class Gestures
{
    extension(Sandbox box)
    {
        /// <summary>Presses and releases within one frame, that many times.</summary>
        public void Click(Vector2 pixel, int times = 1)
        {
            for (var i = 0; i < times; i++)
            {
                Input.Queue.Press(pixel);
                Input.Queue.Release(pixel);
            }
            box.Step();
        }

        public void Drag(Vector2 from, Vector2 by, int frames = 10, bool release = true)
        {
            Input.Queue.Press(from);
            for (var frame = 1; frame <= frames; frame++)
            {
                Input.Queue.Move(from + by * frame / frames);
                box.Step();
            }
            if (release)
                Input.Queue.Release(from + by);
            box.Step();
        }
    }
}
