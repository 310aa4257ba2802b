/*
 * Holds the registered blocks in one list per type and advances challenges, actions and items once
 * a frame. The blocks call back through Instance to find items, actions and counters by name.
 * Challenges are stepped before actions, so an action woken by a finished challenge enters in the
 * same frame. Triggers can be looked up, but OnFrame does not step them.
 */
namespace Ombrasel.Game;

/// <summary>Steps the level's logic blocks, and keeps the named counters that challenges watch.</summary>
public sealed class GameLogicManager : Component
{
    public List<GameLogicBlock> gameChallenges = [];
    public List<GameLogicBlock> gameItems = [];
    public List<GameLogicBlock> gameActions = [];
    public List<GameLogicBlock> gameTriggers = [];
    public List<CurrentNumberOf> currentNumberOf = [];

    public static GameLogicManager? Instance { get => field.IfAlive(); private set; }

    public void AddGameChallenge(GameLogicBlock challenge)
    {
        CoreMGR.LogGameLogic($"GameLogicManager.AddGameChallenge {challenge}");
        // Other trigger types leave the block's state as it came, so one that is still Idle waits
        // until something sets it to Enter.
        if (challenge.objectInfo.trigger_type == "start")
            challenge.CurrentState = GameLogicBlock.LogicState.Enter;
        Register(gameChallenges, challenge, GameLogicBlock.EType.Challenge);
    }

    public void AddGameTrigger(GameLogicBlock _trigger) =>
        Register(gameTriggers, _trigger, GameLogicBlock.EType.Trigger);

    public void AddGameAction(GameLogicBlock _action) =>
        Register(gameActions, _action, GameLogicBlock.EType.CustomAction);

    public void AddGameItem(GameLogicBlock item) => Register(gameItems, item, GameLogicBlock.EType.Item);

    public GameLogicBlock? GetChallenge(string _s) => Named(gameChallenges, _s);

    public GameLogicBlock? GetTrigger(string _s) => Named(gameTriggers, _s);

    public GameLogicBlock? GetAction(string _s) => Named(gameActions, _s);

    public GameLogicBlock? GetItem(string _s) => Named(gameItems, _s);

    public void AddNumberOf(string _objType)
    {
        // CurrentNumberOf is a class, so the increment changes the entry in the list itself. The
        // first call for a type adds it at 1, and a type not yet counted reads as 0.
        if (Counter(_objType) is { } counter)
            counter.number++;
        else
            currentNumberOf.Add(new CurrentNumberOf { objectType = _objType, number = 1 });
    }

    public int GetNumberOf(string _s) => Counter(_s)?.number ?? 0;

    /// <summary>Empties the counters; the blocks stay.</summary>
    public void Reset() => currentNumberOf.Clear();

    /// <summary>Drops the blocks of the level that was; the counters stay.</summary>
    public void DropBlocks() => (gameChallenges, gameItems, gameActions, gameTriggers) = ([], [], [], []);

    protected override void OnCreate()
    {
        if (this.OutlivesSceneUnlessTaken(Instance))
            Instance = this;
    }

    protected override void OnFrame()
    {
        Step(gameChallenges);
        Step(gameActions);
        Step(gameItems);
    }

    private static void Step(List<GameLogicBlock> blocks)
    {
        // Counting down steps the newest block first, and a block added during the pass waits for
        // the next one.
        for (var i = blocks.Count - 1; i >= 0; i--)
            blocks[i].UpdateLogicBlock();
    }

    private static void Register(List<GameLogicBlock> blocks, GameLogicBlock block, GameLogicBlock.EType type)
    {
        // The list decides the type, whatever the block was built with.
        block.Type = type;
        blocks.Add(block);
    }

    /// <summary>
    /// Register accepts duplicate names, and the one registered first is found.
    /// </summary>
    private static GameLogicBlock? Named(List<GameLogicBlock> blocks, string name) =>
        blocks.Find(block => block.objectInfo.name == name);

    private CurrentNumberOf? Counter(string objectType)
    {
        foreach (var counter in currentNumberOf)
        {
            if (counter.objectType == objectType)
                return counter;
        }
        return null;
    }

    public sealed class CurrentNumberOf
    {
        public string objectType = "";
        public int number;
    }
}
