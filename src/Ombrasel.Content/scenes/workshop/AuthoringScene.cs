namespace Ombrasel.Content;

/// <summary>The workshop: every authoring tool at work on a sample. It holds nothing that stores progress.</summary>
public static class AuthoringScene
{
    public static void Build(Scene scene)
    {
        scene.Add("Logger").Add<CoreMGR>();
        var workshop = new Workshop(scene);
        workshop.AddLayoutTools();
        workshop.AddColorKey();
        workshop.AddGridPlacer();
        workshop.AddTrackTools();
        workshop.AddMapTools();
        workshop.AddSign();
        workshop.AddSheetImporter();
        workshop.AddLevelList();
        workshop.AddDatabaseTools();
    }
}
