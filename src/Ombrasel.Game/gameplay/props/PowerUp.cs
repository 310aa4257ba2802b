/*
 * Runs one timed boost as a routine and then destroys its own object. ActivatePowerUp stores the
 * controller first, because the routine reads the player field throughout. The effects hang on the
 * player and not on this object, so they are destroyed one by one at the end. The finished
 * callback comes after the speed factor is back at 1.
 */
namespace Ombrasel.Game;

/// <summary>Decks the player with effects and raises its speed factor for a while, then eases both back.</summary>
public sealed class PowerUp : Component
{
    public Template[] startVFXPrefabs = [];
    public Vector3[] vfxOffsets = [];
    public float powerUpDuration = 10;
    public float powerDownDuration = 1;
    public float powerUpSpeedFactor = 2;
    public PlayerController3D player = null!;

    public void ActivatePowerUp(PlayerController3D controller, Action? finished)
    {
        player = controller;
        StartRoutine(PowerUpRoutine(finished));
    }

    public IEnumerator<Wait> PowerUpRoutine(Action? finished)
    {
        var effects = Array.ConvertAll(startVFXPrefabs, effect => effect.Spawn(player.Transform));
        // An effect with no matching offset sits at the player's origin.
        for (var i = 0; i < effects.Length; i++)
            effects[i].Transform.LocalPosition = vfxOffsets.ElementAtOrDefault(i);
        player.rigidBodyProxy?.SetActive(true);
        player.powerUpSpeedFactor = powerUpSpeedFactor;
        yield return Wait.Seconds(powerUpDuration);

        player.rigidBodyProxy?.SetActive(false);
        // Halfway through the fade, a factor of 2 has dropped to 1.5 and the effects are at half
        // size. A zero duration skips the loop, and with it the division.
        for (var elapsed = 0f; powerDownDuration > 0 && elapsed <= powerDownDuration; elapsed += Time.Delta)
        {
            var faded = elapsed / powerDownDuration;
            foreach (var effect in effects)
                effect.Transform.LocalScale = new Vector3(1 - faded);
            player.powerUpSpeedFactor = float.Lerp(powerUpSpeedFactor, 1, faded);
            yield return Wait.Frame;
        }

        foreach (var effect in effects)
            effect.Destroy();
        // The last frame of the fade may stop short of the end, so the exact value is set.
        player.powerUpSpeedFactor = 1;
        finished?.Invoke();
        SceneObject.Destroy();
    }
}
