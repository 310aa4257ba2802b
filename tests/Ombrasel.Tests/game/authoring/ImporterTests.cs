using System.Text.Json.Nodes;
using StbImageWriteSharp;

namespace Ombrasel.Tests;

public sealed class ImporterTests : Sandbox
{
    private static string SheetFile => Path.Combine(Folders.Application, "sheet.json");

    [Theory]
    [InlineData("name,count\nrock,3\n\ntree", """[{"name":"rock","count":"3"},{"name":"tree","count":""}]""")]
    [InlineData("b,a\r\n1,2,3\r\n\r\n,\r\n", """[{"b":"1","a":"2"},{"b":"","a":""}]""")]
    [InlineData("\"a,b\",c\n\"1,\"\"2\"\"\",\"3\n4\"", """[{"a,b":"1,\"2\"","c":"3\n4"}]""")]
    [InlineData("a;b\n1;2", """[{"a;b":"1;2"}]""")]
    [InlineData("", "[]")]
    public void A_downloaded_sheet_becomes_one_object_for_each_row(string sheet, string rows)
    {
        Assert.True(ImportSheet(200, sheet));
        Assert.Equal(rows, Json.Write(JsonNode.Parse(File.ReadAllText(SheetFile))));
    }

    [Fact]
    public void A_failed_download_or_a_doubled_column_leaves_the_earlier_file()
    {
        File.WriteAllText(SheetFile, "earlier");

        Assert.False(ImportSheet(404, "a\n1"));
        Assert.Contains("404", Assert.Single(Lines));
        Assert.False(ImportSheet(200, "a,b,a\n1,2,3"));
        Assert.Contains("\"a\"", Assert.Single(TakeErrors()));
        Assert.Equal("earlier", File.ReadAllText(SheetFile));
    }

    [Fact]
    public void Worksheets_are_found_by_their_plain_names()
    {
        using var server = new LoopbackServer(request => (request.Path == "/spreadsheets/d/a+b" ? 200 : 404, """
            <a href="/spreadsheets/d/aab/edit?sheet=1">Props (new)</a>
            <a href="/spreadsheets/d/a+b/edit?sheet=2">Props new</a>
            <a href="/spreadsheets/d/a+b/edit?sheet=3">Props (new)</a>
            """));
        var importer = new CSVToJson { spreadsheetLink = server.Address + "/spreadsheets/d/a+b/edit" };

        Assert.Equal("a+b", CSVToJson.GetSpreadsheetID(importer.spreadsheetLink));
        Assert.Null(CSVToJson.GetSpreadsheetID(server.Address));
        Assert.Equal("3", importer.GetWorksheetID("Props (new)", "a+b"));
        Assert.Null(importer.GetWorksheetID("Props.*", "a+b"));
        Assert.Null(importer.GetWorksheetID("Props (new)", "aab"));
    }

    [Fact]
    public void A_picture_becomes_records_and_the_records_become_objects()
    {
        byte[] topDown = [255, 0, 0, 255, 0, 0, 9, 255, 0, 0, 0, 255, 0, 0, 3, 0];
        using (var file = File.Create(Path.Combine(Folder, "layout.png")))
            new ImageWriter().WritePng(topDown, 2, 2, ColorComponents.RedGreenBlueAlpha, file);

        Assert.True(ImportPicture("layout.png"));
        var records = JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, "Objects.json")))!.AsArray();
        Assert.Equal(["Prefab3", "Prefab0", "Prefab9"], records.Select(record => (string?)record!["name"]));
        Assert.Equal(
            """{"name":"Prefab3","position":{"x":2,"y":0,"z":0},"rotation":{"x":0,"y":0,"z":0,"w":1},"scale":{"x":1,"y":1,"z":1}}""",
            records[0]!.ToJsonString());

        Assert.Equal([new(2, 0, 0), new(0, 0, 2)], Place("Objects.json").Select(placed => placed.Transform.Position));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("no picture")]
    public void A_picture_that_cannot_be_had_writes_no_records(string? content)
    {
        if (content is not null)
            File.WriteAllText(Path.Combine(Folder, "layout.png"), content);

        Assert.False(ImportPicture("layout.png"));
        Assert.Single(TakeErrors());
        Assert.False(File.Exists(Path.Combine(Folder, "Objects.json")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""[{"name":"Prefab0"},""")]
    [InlineData("""[{"name":"Prefab0"},null]""")]
    [InlineData("""[{"name":"Prefab0"},{"name":"Prefab0","position":null}]""")]
    public void A_missing_or_damaged_record_file_places_nothing(string? content)
    {
        if (content is not null)
            File.WriteAllText(Path.Combine(Folder, "records.json"), content);

        Assert.Empty(Place("records.json"));
        Assert.Contains("records.json", Assert.Single(TakeErrors()));
    }

    private bool ImportSheet(int status, string sheet)
    {
        using var server = new LoopbackServer(_ => (status, sheet));
        bool? written = null;
        Add(new CSVToJson
        {
            spreadsheetLink = server.Address,
            fileName = "sheet",
            onFinished = rows => written = rows is not null,
        });
        RunInRealTimeUntil(() => written is not null);
        return written == true;
    }

    private bool ImportPicture(string name)
    {
        bool? written = null;
        var address = new Uri(Path.Combine(Folder, name)).AbsoluteUri;
        Add(new ImageProcessor
        {
            imagePath = address,
            scale = 2,
            onFinished = (picture, _) => written = picture is not null,
        });
        RunInRealTimeUntil(() => written is not null);
        return written == true;
    }

    private List<SceneObject> Place(string path)
    {
        var rock = new Template("Rock", _ => { });
        Add(new PrefabDictionary
        {
            prefabs = { entries = [new() { key = "Prefab0", value = rock }, new() { key = "Prefab3", value = rock }] },
            pathFile = path,
            Load = true,
        });
        Step(3);
        return [.. World.Roots.Where(root => root.Name == "Rock")];
    }
}
