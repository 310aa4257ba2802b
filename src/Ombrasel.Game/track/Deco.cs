namespace Ombrasel.Game;

/// <summary>A spot that picks one decoration at random, and always the same one at the same place.</summary>
public sealed class Deco : Component
{
    public List<Template> decoRootsList = [];
    public List<float> probabilities = [];

    public void InstantiateDecoObject(Template decoObject) =>
        decoObject.Spawn(Transform.Children is [var first, ..] ? first : Transform);

    protected override void OnFirstFrame()
    {
        if (decoRootsList.Count != probabilities.Count)
        {
            Log.Error("DecoRoots and Probabilities lists don't have the same size!");
            return;
        }

        // Our own hash: the standard one differs from launch to launch.
        Rng.Seed(
            Utilities.FormatPosition(Transform.Position).Aggregate(17, (hash, character) => hash * 31 + character));
        var draw = Rng.Value;
        var sum = 0f;
        var index = probabilities.FindIndex(probability => draw <= (sum += probability));
        if (index >= 0)
            InstantiateDecoObject(decoRootsList[index]);
    }
}
