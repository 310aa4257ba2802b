namespace Ombrasel.Content;

/// <summary>The sizes that texts come in.</summary>
public static class TypeScale
{
    public const float Hero = 84, Title = 52, Heading = 36, Label = 28, Body = 22, Small = 17;
}
