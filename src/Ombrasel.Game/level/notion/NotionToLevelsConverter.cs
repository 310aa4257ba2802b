/*
 * Maps the pages of an answer to game records in one pass. ActiveRows drops the pages that are not
 * to be used, each remaining row is logged column by column, and a record is built from it. Level
 * objects go into the level that their name gives, while level rows are gathered in one table and
 * sorted. A null answer gives null, and an answer without active rows gives a result without
 * records, which the database client detects by counting them.
 */
using System.Globalization;

namespace Ombrasel.Game;

/// <summary>Turns the active rows of a query's answer into the game's level records.</summary>
public static class NotionToLevelsConverter
{
    /// <summary>
    /// Bounds how far one name can make the level list grow: number 1000 gives index 999 and is
    /// accepted, 1001 is refused.
    /// </summary>
    private const int MostLevels = 1000;

    public static Levels? ConvertToLevels(NotionResult<Page<GameObjectProperties>>? answer)
    {
        if (answer is null)
            return null;
        var result = new Levels();
        foreach (var row in ActiveRows(answer, row => row.active))
        {
            LogRow(row);
            var info = new GameObjectInfo(row);
            var index = GetLevelIndexForGameObject(info);
            // A name such as "Coin-0-left" gets here with index -1.
            if (index < 0)
            {
                Log.Warn($"The level object {info.name} is skipped: its level number is below 1.");
            }
            else if (index >= MostLevels)
            {
                Log.Error($"The level object {info.name} is skipped: its level number is above {MostLevels}.");
            }
            else
            {
                // Fills gaps with empty levels, so that a level's place in the list stays its
                // number less one: with two levels present, an object of level 5 adds three and
                // goes into index 4.
                while (result.levels.Count <= index)
                    result.levels.Add(new Level());
                result.levels[index].level_1.Add(info);
            }
        }
        return result;
    }

    public static LevelTable? ConvertToLevelTable(NotionResult<Page<LevelProperties>>? answer)
    {
        if (answer is null)
            return null;
        var data = new LevelConfigData();
        foreach (var row in ActiveRows(answer, row => row.active))
        {
            LogRow(row);
            data.levelConfigInfos.Add(new LevelConfigInfo(row));
        }
        // The order column decides, not the answer's row order. The sort is not stable, so rows
        // with an equal order may come out either way round.
        data.levelConfigInfos.Sort((a, b) => a.order.CompareTo(b.order));
        return new LevelTable { levelConfigDatas = [data] };
    }

    /// <summary>"Coin-3-left" belongs to the third level; a name without such a number to the first.</summary>
    public static int GetLevelIndexForGameObject(GameObjectInfo info) =>
        info.name.Split('-') is [_, var second, ..]
            && BigInteger.TryParse(second, CultureInfo.InvariantCulture, out var number)
            ? int.CreateSaturating(number - 1)
            : 0;

    /// <summary>
    /// OfType drops the pages without properties before the filter looks at them. A missing active
    /// column is not equal to "Yes", so its row is left out, as is one that says "yes" in lower
    /// case.
    /// </summary>
    private static IEnumerable<P> ActiveRows<P>(
        NotionResult<Page<P>> answer, Func<P, Property?> active) where P : class =>
        (answer.results ?? []).Select(page => page.properties).OfType<P>()
            .Where(row => active(row)?.GetValue() == "Yes");

    private static void LogRow(GameObjectProperties row) => LogColumns(
        ("Name.titleContent[0]", row.Name),
        ("category.richText[0]", row.category),
        ("type.richText[0]", row.type),
        ("model.richText[0]", row.model),
        ("model_style.select.name", row.model_style),
        ("model_type.richText[0]", row.model_type),
        ("position_on_path_y.number[0]", row.position_on_path_y),
        ("position_x.number", row.position_x),
        ("position_z.number", row.position_z),
        ("action_type", row.action_type),
        ("action_arg", row.action_arg),
        ("target", row.target));

    private static void LogRow(LevelProperties row) => LogColumns(
        ("Name.titleContent[0]", row.Name),
        ("active", row.active),
        ("gauge_starting_level.number", row.gauge_starting_level),
        ("num_prop_to_collect.number", row.num_prop_to_collect),
        ("max_prop_to_collect.number", row.max_prop_to_collect),
        ("database_id", row.database_id),
        ("map_file", row.map_file),
        ("order", row.order),
        ("timer", row.timer),
        ("gauge", row.gauge),
        ("life_points", row.life_points),
        ("env_scheme_a", row.env_scheme_a),
        ("minigame", row.minigame),
        ("item_id", row.item_id),
        ("env_scheme_b", row.env_scheme_b),
        ("instructions_type", row.instructions_type));

    private static void LogColumns(params ReadOnlySpan<(string Label, Property? Column)> columns)
    {
        foreach (var (label, column) in columns)
            CoreMGR.LogAssets(label + column?.GetString());
    }
}
