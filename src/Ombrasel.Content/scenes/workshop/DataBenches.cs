/*
 * Sets up three benches, for a spreadsheet, a level list and a database, each pairing tool cards
 * with the component that does the work. A card's button starts that component, and the outcome
 * comes back to the card as a report or a failure. The spreadsheet, level list and flat export
 * also pass their rows to Show, which redraws a small board, while the local or online switch
 * reports on its card alone.
 */
using static Ombrasel.Content.WorkshopSamples;

namespace Ombrasel.Content;

/// <summary>The workshop's tools that turn tables into files. Each shows its first rows on a board.</summary>
public static class DataBenches
{
    /// <summary>
    /// The heading takes one of the five rows, so a board shows four rows of data at most.
    /// </summary>
    private const int BoardRows = 5, BoardColumns = 3, CellLength = 14;

    extension(Workshop workshop)
    {
        public void AddSheetImporter()
        {
            var bench = workshop.AddBench("Spreadsheet", -1, 1, Palette.Green);
            var (card, board) = (workshop.AddCard("Sheet importer", bench), AddBoard(bench));
            var link = Address("OMBRASEL_SHEET_URL", "props.csv");
            var importer = bench.Add(new CSVToJson { spreadsheetLink = link, fileName = "Sheet" });
            // A null list means the download or conversion failed. An empty one is a success with
            // 0 rows, and then the board gets no headings, since these are the first row's keys.
            importer.onFinished = rows =>
            {
                if (rows is null)
                {
                    card.ReportFailure(importer.Failure);
                    return;
                }
                card.Report($"{rows.Count} rows in {importer.fileName}.json");
                Show(board, rows.FirstOrDefault()?.Keys.ToArray() ?? [], rows.Select(row => row.Values.ToArray()));
            };
            card.AddTrigger(() => importer.StartRoutine(importer.DownloadCSV()));
        }

        public void AddLevelList()
        {
            var bench = workshop.AddBench("Level list", 0, 1, Palette.Cyan);
            var (card, board) = (workshop.AddCard("Level list", bench), AddBoard(bench));
            // This reference is taken before the data manager is added, so the delayed call below
            // sees only what is put into this same list.
            var levels = bench.Add<LevelManager>().levelPuzzlePiecesList;
            var list = bench.Add(new LevelDataManager
            {
                levelListName = Folder + "levels",
                ReferencePuzzlePrefabs = [.. SampleProps],
            });
            // The levels are counted in a delayed call because the component has only just been
            // added here. An empty list is treated as a failure and logged, as the card's failure
            // text points to the log.
            list.CallAfter(0, () =>
            {
                if (levels.Count == 0)
                {
                    Log.Error($"The level list {list.levelListName}.json holds no level.");
                    card.ReportFailure();
                    return;
                }
                card.Report($"{levels.Count} levels, ready to save");
                Show(board, ["level", "theme", "pieces"],
                    levels.Select(level =>
                        new[] { level.LevelName, level.ColorTheme, $"{level.PuzzlePieces.Length}" }));
            });
            card.AddTrigger(icon: Icons.Check, run: () =>
            {
                if (list.SaveLevelDataToJson())
                    card.Report($"Saved as levelData.json");
                else
                    card.ReportFailure();
            });
        }

        public void AddDatabaseTools()
        {
            var bench = workshop.AddBench("Database", 1, 1, Palette.Gold);
            workshop.AddFlatExport(bench);
            workshop.AddLocalDataSwitch(bench);
        }

        private void AddFlatExport(SceneObject bench)
        {
            const string FileName = "Simplified.json";
            var (card, board) = (workshop.AddCard("Flat export", bench), AddBoard(bench));
            var exporter = bench.Add<SimplifyDB>();
            var answer = Json.ReadFile<NotionResult<Page<GameObjectProperties>>>(PathOf("database.json"));
            // Without a converted result the method ends here, so the card gets no save button.
            // With one, the button writes this same result at each press and does not read the
            // database file again.
            if (exporter.ConvertToSimplifiedResult(answer) is not { } flat)
            {
                card.ReportFailure();
                return;
            }
            card.Report($"{flat.results.Length} rows, ready to save");
            Show(board, ["name", "model", "on path"], flat.results.Select(row =>
                new[] { row.name ?? "", row.model ?? "", FormattableString.Invariant($"{row.positionOnPathY}") }));
            card.AddTrigger(icon: Icons.Check, run: () =>
            {
                if (exporter.SaveSimplifiedJson(flat, FileName))
                    card.Report($"Saved as {FileName}");
                else
                    card.ReportFailure();
            });
        }

        /// <summary>Reads the game's level table; going online refreshes its local copy.</summary>
        private void AddLocalDataSwitch(SceneObject bench)
        {
            var card = workshop.AddCard("Local or online", bench);
            var database = bench.Add(LevelDatabase.Client());
            database.useLocalData = true;
            // A press first shows the card as working, so each path through Read has to end in a
            // report, or the card would stay that way.
            database.toggleButton = card.AddTrigger(icon: Icons.Bolt, run: () =>
            {
                database.ToggleUseLocalData();
                Read();
            });
            database.CallAfter(0, Read);

            // Runs once after the build and again after each switch between local and online data.
            void Read()
            {
                // A load still under way is stopped first, so its late answer cannot overwrite the
                // report of the newer one.
                database.StopRoutines();
                // Going online without an address is reported at once, and no load is started.
                if (database is { useLocalData: false, baseAddress: "" })
                {
                    card.ReportFailure("Set OMBRASEL_NOTION_URL");
                    return;
                }
                database.LoadLevelTable(LevelDatabase.TableId, (_, table) =>
                {
                    // The count is null only when there is no table; an empty table gives 0 and
                    // counts as a success. With a failure set, 12 rows are reported as "Shipped
                    // copy" and null as "No rows".
                    var rows = table?.levelConfigDatas.Sum(data => data.levelConfigInfos.Count);
                    // A fall-back has as many rows as an answer, so only rows that came from the service show as online.
                    if (database.Failure is { } failure)
                        card.ReportFailure($"{(rows is null ? "No rows" : "Shipped copy")}: {failure}");
                    else if (rows is not null)
                        card.Report($"{(database.useLocalData ? "Local copy" : "Online")}: {rows} table rows");
                    else
                        card.ReportFailure();
                });
            }
        }
    }

    /// <summary>
    /// The table sits slightly off the billboard's plane, so that the text and the board don't
    /// share one depth.
    /// </summary>
    private static SceneObject AddBoard(SceneObject bench) =>
        bench.AddBillboard(9.6f, 5.4f).AddChild("Table", Vector3.Forward * -0.05f);

    /// <summary>
    /// Replaces all that the board showed. Rows may be shorter than the headings or longer than the
    /// board, but a cell must not be null, which is why the flat export turns missing names and
    /// models into empty text.
    /// </summary>
    private static void Show(SceneObject board, string[] heads, IEnumerable<string[]> rows)
    {
        board.Transform.DestroyChildren();
        foreach (var (line, row) in rows.Prepend(heads).Take(BoardRows).Index())
        {
            foreach (var (column, cell) in row.Take(BoardColumns).Index())
            {
                board.AddChild("Cell", new Vector3((column - 1) * 3, 2 - line, 0)).Add(new WorldText
                {
                    Text = string.Concat(cell.ReplaceLineEndings(" ").Take(CellLength)),
                    Size = line == 0 ? 0.6f : 0.46f,
                    Color = line == 0 ? Palette.Gold : Palette.Snow,
                    Outlined = false,
                });
            }
        }
    }
}
