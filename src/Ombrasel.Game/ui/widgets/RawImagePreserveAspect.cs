namespace Ombrasel.Game;

/// <summary>Gives the image on its object the proportions of its texture.</summary>
public sealed class RawImagePreserveAspect : Component
{
    /// <summary>Shrinks the rectangle to the largest such picture that fits inside it.</summary>
    public void SizeToParent()
    {
        var rect = this.UiRect;
        if (Get<Image>().Texture is not { } texture)
        {
            rect.ActualSize = Vector2.Zero;
            return;
        }

        var aspect = (float)texture.Width / texture.Height;
        var turned = (int)MathF.Round(Transform.Euler.Z) % 180 == 90;
        var room = turned ? new Vector2(rect.ActualSize.Y, rect.ActualSize.X) : rect.ActualSize;
        rect.ActualSize = aspect * room.Y > room.X
            ? room with { Y = room.X / aspect }
            : room with { X = aspect * room.Y };
    }
}
