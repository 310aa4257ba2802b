namespace Ombrasel.Game;

/// <summary>
/// An outfit that is offered to a player with enough coins in the bank. Until it is owned, the panel display's reward
/// screen stands between one level's verdict and the next level.
/// </summary>
public sealed class FreeRunPrize : Component
{
    public RewardSequencer rewards = null!;
    public int afterLevel;
    public string outfitId = "";
    public int savingsGoal = 100;

    private (Outfit Outfit, bool Gathered)? foundOnRoad;

    private static OutfitManager Outfits => OutfitManager.Required;

    /// <summary>Bound in the scene, in place of the reward sequence's own way on.</summary>
    public void OnClickNext()
    {
        var levels = LevelManager.Required;
        if (levels._currentLevel != afterLevel || Outfits.GetOwnedOutfit(outfitId) is not null)
        {
            rewards.OnClickNext();
            return;
        }

        // The level gets its item only now, or the reward sequence would have offered it to anyone.
        var level = levels._currentLevelConfigInfo;
        (level.item_id, level.max_prop_to_collect) = (outfitId, savingsGoal);
        foundOnRoad ??= (Outfits.outfitFound, Outfits.OutfitGathered);
        Outfits.SetOutfitFound(outfitId);
        UIManager.Required.ShowRewardUI(true);
    }

    protected override void OnEnable() => GameInstanceManager.OnGoToNextLevelEvent += Withdraw;

    protected override void OnDisable() => GameInstanceManager.OnGoToNextLevelEvent -= Withdraw;

    /// <summary>A found outfit stays on offer from level to level, which this one must not.</summary>
    private void Withdraw()
    {
        if (foundOnRoad is { } found)
            (Outfits.outfitFound, Outfits.OutfitGathered) = found;
        foundOnRoad = null;
    }
}
