namespace Ombrasel.Game;

/// <summary>Dresses a floating number with a random word, font and colour.</summary>
public sealed class FloatingTextSettings : Component
{
    public int numberRange = 100;
    public List<string> texts = [];

    /// <summary>Each goes with the text at its index.</summary>
    public List<Font> fonts = [];

    public bool randomColor;

    public void Apply(FloatingNumber number)
    {
        if (texts.Count > 0)
        {
            var index = Rng.Range(0, texts.Count);
            number.Prefix = texts[index];
            if (index < fonts.Count)
                number.Font = fonts[index];
        }
        if (randomColor)
            number.Color = Color.FromHsv(Rng.Value, 0.5f, 1);
    }
}
