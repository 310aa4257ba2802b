namespace Ombrasel.Game;

/// <summary>Switches its object off after <see cref="timer"/> seconds.</summary>
public sealed class TimedSetActive : Component
{
    public float timer = 3;
    public float elapsedTime;

    protected override void OnFrame()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime >= timer)
            SceneObject.SetActive(false);
    }
}
