/*
 * Carries a touch from the trigger to its effects. OnTriggerBegin first drops touches that must
 * not count and adds the score once, then calls Apply for the effect of propType, ShowReaction for
 * the visuals, and Vanish if touchDestruction is set. That flag is read last because Explode and
 * GiveEnergy may raise it during Apply. The shape and outfit conditions decide whether a TakeLife
 * prop hurts the player.
 */
namespace Ombrasel.Game;

// What a prop does when the player touches it.
public sealed partial class PropController
{
    /// <summary>
    /// Keeps a prop that stays in place from scoring again on later touches.
    /// </summary>
    private bool counted;
    private bool spent;

    /// <summary>
    /// True only when the condition is on, a Metamorphosis exists and its shape has another number
    /// than propCondition. With no Metamorphosis the condition counts as met.
    /// </summary>
    private bool FailsShapeCondition =>
        complyToCondition && Metamorphosis.instance is { } shapes && (int)shapes.currentShapeType != (int)propCondition;

    private bool Hurts => propType == PropType.TakeLife && !FailsShapeCondition && GetConditionSkin();

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.IsPlayer || spent)
            return;

        // Hazards go on moving during a pause and after the run, when the player cannot dodge them.
        if (Hurts && (Encounters.IsPaused || Encounters.IsRunOver))
            return;
        // A hazard that cannot hurt, because of shape or outfit, scores like a collectible.
        if (!Hurts && !counted)
        {
            counted = true;
            GameInstanceManager.Required.AddInternalScore(scoreCategory.ToString());
        }

        Apply(PlayerManager.Required.playerStats, other);
        ShowReaction();
        if (touchDestruction)
            Vanish();
    }

    private void Apply(PlayerStats stats, Collider player)
    {
        // Types without a case have no effect of their own here, but the touch still counts and
        // the prop may react and vanish.
        switch (propType)
        {
            case PropType.TakeLife:
                TakeLife(stats);
                break;
            case PropType.GiveEnergy:
                GiveEnergy();
                break;
            case PropType.GiveMana:
                stats.AddMana(manaPoints);
                ShowMana(stats);
                break;
            case PropType.GiveMana2:
                stats.AddManaType2(manaType2Points);
                ShowNumber(stats.currentManaType2);
                break;
            case PropType.Coin:
                // Without a CollectibleManager the multiplier is 1. Halves round to the even
                // number: 4.5 gives 4 and 5.5 gives 6.
                var coins = (int)MathF.Round(coinValue * (CollectibleManager.Instance?.CoinMultiplier ?? 1));
                stats.CollectCoin(coins);
                ShowNumber(coins);
                break;
            case PropType.Switch:
                SwitchSkin(player.Find<PlayerController3D>());
                break;
            case PropType.Gather:
                Gather();
                break;
            case PropType.GameItem:
                stats.AddGameItemToPlayer(itemInfo);
                break;
        }
    }

    private void TakeLife(PlayerStats stats)
    {
        // When the shape condition fails, the player takes no damage and is given manaPoints
        // instead; the outfit is not looked at.
        if (FailsShapeCondition)
        {
            stats.AddMana(manaPoints);
            Explode();
            return;
        }
        if (GetConditionSkin())
            GameInstanceManager.Required.PlayerTakeDamage(lifePoints);
        else
            Explode();
        ShowMana(stats);
    }

    private void Explode()
    {
        if (!explodeWhenTouchedIfConditionShapeFalse)
            return;
        React(reactionObjectPrefab2, reactionObjectPosition2, reactionObjectScale2, timeReactionDestruction2);
        touchDestruction = true;
    }

    private void GiveEnergy()
    {
        GameInstanceManager.Required.PlayerTakesEnergy(energyPoints);
        React(reactionObjectPrefab, reactionObjectPosition, reactionObjectScale, timeReactionDestruction);
        // Raises the flag when there is a reaction to take the prop's place, but does not clear it
        // otherwise.
        touchDestruction |= reactionObjectPrefab is not null;
    }

    private void SwitchSkin(PlayerController3D? controller)
    {
        if (PlayerSkinSwitch is not { } skins)
            return;
        skins.SwitchTo(skinIndex);
        if (PowerUp is null)
            return;
        // With no controller there is nobody to boost, so the skin goes straight back. Otherwise
        // the power-up restores it when it ends, by which time this prop may be gone.
        if (controller is null)
            skins.SwitchToLast();
        else
            PowerUp.Spawn().Get<PowerUp>().ActivatePowerUp(controller, skins.SwitchToLast);
    }

    private void Gather()
    {
        switch (gatherType)
        {
            case GatherType.MaterialReplace:
                OutfitManager.Required.SetOutfitFound(itemInfo.game_id);
                break;
            case GatherType.MaterialReplaceImmediatly:
                OutfitManager.Required.SetOutfitFound(itemInfo.game_id);
                OutfitManager.Required.ReplacePlayerMaterialImmediatly();
                break;
            case GatherType.AddToInventory:
                GuitarTattooManager.Required.SetGuitarFound(itemInfo.game_id);
                break;
            case GatherType.EventTrigger:
                eventWhenGathered?.Invoke();
                break;
        }

        // Runs after whichever gather type was handled; the other values of triggerEvent do
        // nothing here.
        if (triggerEvent == TriggerableEvents.StartMetamorphosis)
            Metamorphosis.Required.StartMetamorphosis();
        else if (triggerEvent == TriggerableEvents.StopMetamorphosis)
            Metamorphosis.Required.StopMetamorphosis();
    }

    /// <summary>
    /// A loss is shown as the change, a gain as the resulting total: -5 shows -5, while 20 shows
    /// currentMana.
    /// </summary>
    private void ShowMana(PlayerStats stats) => ShowNumber(manaPoints < 0 ? manaPoints : stats.currentMana);

    private void ShowNumber(int number)
    {
        if (numberPrefab is not null)
            FloatingNumber.Spawn(numberPrefab, Transform.Position, number);
    }

    private void ShowReaction()
    {
        if (!enableReactionIfConditonFalse || !GetConditionSkin() || reactionObjectPrefab is null)
            return;
        var reaction = reactionObjectPrefab;
        // The second reaction needs the first to be set too. With the default of 0.3, a draw of
        // 0.2 picks it and 0.5 does not.
        if (Rng.Value <= probToGetReaction2 && reactionObjectPrefab2 is not null)
        {
            reaction = reactionObjectPrefab2;
            reactionObjectPosition = reactionObjectPosition2;
            reactionObjectScale = reactionObjectScale2;
            timeReactionDestruction = timeReactionDestruction2;
        }
        React(reaction, reactionObjectPosition, reactionObjectScale, timeReactionDestruction);
    }

    private void React(Template? reaction, Vector3 offset, Vector3 scale, float lifetime) =>
        reaction?.SpawnFor(lifetime, Transform.Position + offset).Transform.LocalScale = scale;

    private void Vanish()
    {
        // It stands until the frame ends, and a second collider of the player could reach it meanwhile.
        spent = true;
        if (touchDestructionTarget is not null)
        {
            touchDestructionTarget.Destroy();
            GameInstanceManager.Required.RequestCameraShake();
        }
        SceneObject.Destroy();
    }
}
