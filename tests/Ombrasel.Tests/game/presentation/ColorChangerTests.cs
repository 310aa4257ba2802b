/*
 * Applies colour schemes by index and by name, then compares the fog and the road material with
 * the expected end state.
 */
namespace Ombrasel.Tests;

public sealed class ColorChangerTests : Sandbox
{
    [Fact]
    public void Indices_wrap_round_the_schemes_and_an_unknown_scheme_changes_nothing()
    {
        var (road, red, blue) = (new Material("Road"), new Color(1, 0, 0), new Color(0, 0, 1));
        var changer = Add(new ColorChanger
        {
            materials2 = [road],
            configurations =
                [new() { configName = "1" }, new() { configName = "2", fogColor = red, materialColor2 = blue }],
        });

        // With two schemes, 5 and -2 lie beyond either end of the positions 0 and 1, and "3"
        // matches no configName.
        changer.ApplyColors(5);
        changer.ApplyColors("3");
        changer.ApplyColors(-2);

        Assert.Equal((red, blue), (RenderSettings.Current.FogColor, road.GetColor(Material.BaseColor)));
        Assert.Equal(2, Warnings.Count);
    }
}
