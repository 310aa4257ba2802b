/*
 * Runs one logic block as a small state machine, driven by the names and arguments in its
 * GameObjectInfo. Each UpdateLogicBlock call handles only the state it finds, so a state set there
 * is acted on at the next call. A challenge waits in Update for a counter kept by
 * GameLogicManager, then wakes the action named in its post_action.
 */
using System.Globalization;

namespace Ombrasel.Game;

/// <summary>A challenge, trigger, item or action of a level, stepped through enter, update and exit.</summary>
public sealed class GameLogicBlock
{
    public EType Type;
    public LogicState CurrentState;
    public GameObjectInfo objectInfo;

    /// <summary>
    /// Type and CurrentState keep the first values of their enums, Challenge and Idle, so
    /// reordering those enums changes how such a block starts.
    /// </summary>
    public GameLogicBlock(GameObjectInfo other) => objectInfo = other;

    public GameLogicBlock(EType type) => (Type, CurrentState, objectInfo) = (type, LogicState.Enter, new());

    public enum EType { Challenge, Trigger, Item, CustomAction }

    public enum LogicState { Idle, Enter, Update, Exit }

    public void SetState(LogicState newState) => CurrentState = newState;

    public void UpdateLogicBlock()
    {
        switch (CurrentState)
        {
            case LogicState.Enter: OnEnter(); break;
            case LogicState.Update when Type == EType.Challenge: CheckCount(); break;
            case LogicState.Exit: OnExit(); break;
        }
    }

    public override string ToString() => nameof(GameLogicBlock);

    private void OnEnter()
    {
        CoreMGR.LogGameLogic("GameLogicBlock.OnEnter " + objectInfo.name);
        CurrentState = LogicState.Update;
        if (Type != EType.CustomAction || objectInfo.action_type != "reward")
            return;
        CoreMGR.LogGameLogic(
            $"GameLogicBlock.OnEnter {objectInfo.name}  action_type reward action_arg  {objectInfo.action_arg} ");
        // If no item has that name, the action rests in Update, where only challenges are checked.
        if (GameLogicManager.Instance?.GetItem(objectInfo.action_arg) is not null)
            CurrentState = LogicState.Exit;
    }

    private void CheckCount()
    {
        // With an action_arg of "3" the challenge exits once its target's counter reaches 3.
        // Without a manager the comparison with null is false, and it keeps waiting.
        if (!int.TryParse(objectInfo.action_arg, CultureInfo.InvariantCulture, out var needed))
        {
            Log.Error(
                $"The count of the challenge {objectInfo.name} is not a whole number: \"{objectInfo.action_arg}\".");
            // Idle ends the checking, so the error is not logged again on each step.
            CurrentState = LogicState.Idle;
        }
        else if (GameLogicManager.Instance?.GetNumberOf(objectInfo.target) >= needed)
        {
            CurrentState = LogicState.Exit;
        }
    }

    private void OnExit()
    {
        CoreMGR.LogGameLogic("GameLogicBlock.OnExit " + objectInfo.name);
        if (Type == EType.CustomAction)
        {
            CurrentState = LogicState.Idle;
        }
        else if (Type == EType.Challenge && GameLogicManager.Instance?.GetAction(objectInfo.post_action) is { } action)
        {
            CoreMGR.LogGameLogic($"GameLogicBlock.OnExit {objectInfo.name} post_action {action}  ");
            action.CurrentState = LogicState.Enter;
            CurrentState = LogicState.Idle;
        }
    }
}
