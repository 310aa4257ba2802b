/*
 * Fills four benches with tools that turn pictures into props, colours into templates, a map into
 * marked spots and text into a sign. The layout bench works in a chain: an import writes records,
 * its callback lays the picture out, and a routine then has the placer build props from the
 * records and moves them onto the plot. The layout and map benches share Lay, which scales a plot
 * to one unit per pixel, so it has to run before anything is positioned through that plot.
 */
using static Ombrasel.Content.WorkshopSamples;

namespace Ombrasel.Content;

/// <summary>The workshop's tools that read or make pictures.</summary>
public static class PictureBenches
{
    /// <summary>
    /// The length in world units of a picture's longer side, whatever its size in pixels.
    /// </summary>
    private const float PictureSide = 9;

    extension(Workshop workshop)
    {
        /// <summary>A picture becomes records, and the records become props that stand on their pixels.</summary>
        public void AddLayoutTools()
        {
            var bench = workshop.AddBench("Layout", 0, 0, Palette.Pink);
            var (import, placing) =
                (workshop.AddCard("Image importer", bench), workshop.AddCard("Record placer", bench));
            var sheet = AddSheet(bench);
            var plot = bench.AddChild("Plot").Transform;
            // Keys follow the order of the sample props, Prefab0 for the first and Prefab1 for the
            // second, so reordering the samples changes which prop a key stands for.
            var entries = SampleProps.Select((prop, blue) => new PrefabEntry { key = $"Prefab{blue}", value = prop });
            var placer = bench.Add(new PrefabDictionary
            {
                prefabs = { entries = [.. entries] },
                pathFile = ImageProcessor.OutputFile,
            });
            import.AddTrigger(Import);
            placing.AddTrigger(Place);
            Import();
            workshop.AddGuides(bench);
            WalkAbout.AddTo(workshop, bench);

            // Each import gets a new processor. The old one is removed first, so that the lookup
            // in Imported finds the failure of the current run.
            void Import()
            {
                bench.Find<ImageProcessor>()?.Remove();
                bench.Add(new ImageProcessor
                {
                    prefabDictionary = placer,
                    imagePath = Address("OMBRASEL_LAYOUT_PICTURE", "layout.png"),
                    onFinished = Imported,
                });
            }

            // A null picture means the import failed. Both cards then report it and the plot is
            // left as it was.
            void Imported(Texture? picture, int records)
            {
                if (picture is null)
                {
                    import.ReportFailure(bench.Find<ImageProcessor>()?.Failure);
                    placing.ReportFailure("No new records");
                    return;
                }
                import.Report($"{records} records in {ImageProcessor.OutputFile}");
                // The plot is scaled to the new picture before the props are placed on it.
                Lay(picture, sheet, plot);
                Place();
            }

            // Also runs from its own button, without a new import. The earlier routine is stopped
            // first, or two of them would wait on the same Load flag and both gather the props.
            void Place()
            {
                placer.StopRoutines();
                placer.StartRoutine(PlaceRecords(placer, plot, placing));
            }
        }

        public void AddColorKey()
        {
            var bench = workshop.AddBench("Colour key", -1, 0, Palette.Gold);
            var key = bench.Add(new LevelEditorData { objectsToSpawn = SampleProps });
            var card = workshop.AddCard("Colour key", bench);
            // The pairs are read in a delayed call, not straight after the component that holds
            // them is added.
            key.CallAfter(0, () =>
            {
                foreach (var (index, pair) in key.prefabColorPairs.Index())
                {
                    // Three swatches to a row: index 4 gives x = 4 % 3 * 3 - 3 = 0 and z = 3.2 - 1
                    // * 5.4 = -2.2, the middle of the second row.
                    var place = new Vector3(index % 3 * 3 - 3, 0, 3.2f - index / 3 * 5.4f);
                    var swatch = bench.AddModel(WorkshopModels.Swatch(pair.color), at: place);
                    var prop = pair.prefab.Spawn(swatch.Transform).Transform;
                    (prop.LocalPosition, prop.LocalScale) = (Vector3.Up * 0.3f, new Vector3(1.5f));
                    var (red, green, blue, _) = (Rgba)pair.color;
                    swatch.AddChild("Code", new Vector3(0, 0.3f, -1.9f))
                        .Add(new WorldText { Text = $"{red} {green} {blue}", Size = 0.52f, FacesCamera = true });
                }
                card.Report($"{key.prefabColorPairs.Count} colours for templates");
            });
        }

        /// <summary>A TGA map, with a balloon tied to each of its pink spots.</summary>
        public void AddMapTools()
        {
            var bench = workshop.AddBench("Map", -1, -1, Palette.Cyan);
            var (reading, finding) = (workshop.AddCard("TGA reader", bench), workshop.AddCard("Colour areas", bench));
            Texture map;
            try
            {
                // Bad picture data and file errors end up on both cards, and the rest of the
                // workshop is still built. Other exceptions are passed on.
                map = TGALoader.LoadTGA(PathOf("map.tga"));
            }
            catch (Exception exception) when (exception is InvalidDataException || Files.IsFileError(exception))
            {
                Log.Error($"Cannot read {PathOf("map.tga")}: {exception.Message}");
                reading.ReportFailure();
                finding.ReportFailure("No map to search");
                return;
            }
            reading.Report($"map.tga, {map.Width} x {map.Height} pixels");

            var plot = bench.AddChild("Plot").Transform;
            // The centres found below are in pixels, and PointToWorld turns them into places on
            // the bench only once Lay has scaled and moved the plot.
            Lay(map, AddSheet(bench), plot);
            var spots = ColorAreaFinder.FindColorCentersAndSizes(map, Palette.Pink, 0.1f);
            var balloon = PropModels.Balloon(Palette.Pink);
            foreach (var (center, _) in spots)
            {
                // The lift of 1.5 is added after the conversion, so it is in world units and does
                // not shrink with the size of the map.
                var spot = plot.PointToWorld(new Vector3(center.X, 0, center.Y));
                bench.AddModel(balloon).Transform.Position = spot + Vector3.Up * 1.5f;
            }
            finding.Report($"{spots.Count} pink areas found");
        }

        public void AddSign()
        {
            var bench = workshop.AddBench("Sign", 1, -1, Palette.Violet);
            var face = bench.AddBillboard(9, 3).AddModel(new MeshBuilder().Paint(Color.White).Quad(9, 3).Build());
            // The texture's 384 x 128 pixels have the same 3:1 shape as the 9 x 3 face, so the
            // letters are not stretched. Change both together.
            var writer = face.Add(new TextToTexture
            {
                font = Font.Black,
                text = "LIVE TONIGHT",
                textureWidth = 384,
                textureHeight = 128,
                fontSize = 52,
                textColor = Palette.Gold,
            });
            workshop.AddCard("Text to texture", bench)
                .Report($"A sign of {writer.textureWidth} x {writer.textureHeight} pixels");
        }

        private void AddGuides(SceneObject bench)
        {
            var card = workshop.AddCard("Editor-only guides", bench);
            var guides = bench.AddModel(WorkshopModels.Guides, name: "Guides");
            var renderer = guides.Get<MeshRenderer>();
            // Kept in one variable because CancelCalls has to be given the same delegate that
            // CallAfter was. The component is removed and added anew, so that what it does on
            // arrival happens again after each showing.
            Action hide = () =>
            {
                guides.Find<LevelEditorOnlyObject>()?.Remove();
                guides.Add<LevelEditorOnlyObject>();
                card.Report($"Hidden while playing");
            };
            card.AddTrigger(icon: Icons.Play, run: () =>
            {
                renderer.Enabled = true;
                card.Report($"Shown for a moment");
                // A second press during the two seconds drops the pending call and starts the time
                // afresh.
                renderer.CancelCalls(hide);
                renderer.CallAfter(2, hide);
            });
            hide();
        }
    }

    /// <summary>
    /// The sheet is turned by 90 degrees to lie flat, a little below the bench's origin, so that it
    /// stays under what is placed on it.
    /// </summary>
    private static SpriteRenderer AddSheet(SceneObject bench)
    {
        var sheet = bench.AddChild("Picture", Vector3.Down * 0.02f);
        sheet.Transform.LocalEuler = new Vector3(90, 0, 0);
        return sheet.Add(new SpriteRenderer { Blend = Blend.Opaque });
    }

    /// <summary>Shows a picture of any size on the bench, and fits the plot so that its unit is a pixel.</summary>
    private static void Lay(Texture picture, SpriteRenderer sheet, Transform plot)
    {
        // For 300 x 150 pixels, one pixel is 9 / 300 = 0.03 and the sheet measures 9 x 4.5. The
        // plot's origin goes to x = -299 * 0.03 / 2 = -4.485, half a pixel in from the edge at
        // -4.5, so whole coordinates fall on the centres of pixels.
        var pixel = PictureSide / Math.Max(picture.Width, picture.Height);
        (sheet.Sprite, sheet.Size) =
            (WorkshopModels.Magnified(picture), new Vector2(picture.Width, picture.Height) * pixel);
        plot.LocalScale = new Vector3(pixel);
        plot.LocalPosition = new Vector3(1 - picture.Width, 0, 1 - picture.Height) * pixel / 2;
    }

    /// <summary>
    /// Raises the placer's Load flag and waits, frame by frame, until the placer lowers it again;
    /// only then are the props gathered.
    /// </summary>
    private static IEnumerator<Wait> PlaceRecords(PrefabDictionary placer, Transform plot, ToolCard card)
    {
        placer.Load = true;
        while (placer.Load)
            yield return Wait.Frame;

        // The placer builds top-level objects.
        var placed = World.Roots.Where(root => root.Tag == PropTag).ToList();
        // The new props are listed while they are still roots, and the old ones, being children of
        // the plot, are not among them. The list is a copy because the loop below takes objects
        // out of the roots.
        plot.DestroyChildren();
        foreach (var prop in placed)
        {
            // Dropping the world pose makes the placer's coordinates count as local ones, in
            // pixels of the plot. PopUp follows because it starts from the local scale.
            prop.Transform.SetParent(plot, keepWorldPose: false);
            prop.PopUp();
        }
        if (placed.Count > 0)
            card.Report($"{placed.Count} objects placed");
        else
            card.ReportFailure("Nothing was placed");
    }
}
