using System.Globalization;

namespace Pilamo.TrainZone;

/// <summary>The blocks that the player has built round the hall's tower: stacks per column, the rule of where a block
/// may go, a see-through preview of the next one, and the text that the arrangement is saved as.</summary>
public sealed class TrainingTerrain : Singleton<TrainingTerrain>
{
    public TerrainGenerator terrain = null!;

    /// <summary>The column under it is where the preview goes.</summary>
    public Transform placeTargetPosition = null!;
    public Transform spawnRoot = null!;
    public bool editMode;

    /// <summary>-1, or any index outside the catalogue, previews nothing.</summary>
    public int idToPreview;
    public int maxHeight = 6;

    /// <summary>Per column, the block that fills each row, from the floor up: a block two rows high is there twice.</summary>
    public List<List<PlacableSelectableItem>> hierarchy = [];
    public Dictionary<PlacableSelectableItem, Position> positions = [];
    public PlacableSelectableItem? previewInstance;
    public int previewPosition = -1;
    public Material transparentMaterial = null!;

    /// <summary>The camera's turn for each column that the search for a free place had to look away.</summary>
    public float cameraChangeStrength = 1;

    // Unreadable entries are each told up to this many, and then counted.
    private const int WarnedEntries = 10;

    private static TrainzoneSetup Setup => TrainzoneSetup.Instance;

    private static int Steps => CollisionResolver.circleSteps;

    public int IdToPreview
    {
        get => idToPreview;
        set
        {
            if (value == idToPreview) return;
            idToPreview = value;
            PreviewPositionChanged(FindValidPosition(previewPosition, GetPlacableItem(value), moveCamera: true));
        }
    }

    public int PreviewPosition
    {
        get => previewPosition;
        set
        {
            if (value != previewPosition) PreviewPositionChanged(value);
            previewPosition = value;
        }
    }

    public PlacableItem? GetPlacableItem(int id) => Setup.GetItem(id);

    public int HeightOf(int column) => hierarchy[CollisionResolver.normalizeStep(column)].Count;

    public bool CanBePlaced() =>
        previewInstance.IsAlive() && previewPosition != -1 && previewInstance.GetDefinition() is { } item && CanBePlaced(previewPosition, item);

    /// <summary>A block needs an even floor across its span, never rests on a final part, and keeps every column at
    /// most <see cref="maxHeight"/> rows high.</summary>
    public bool CanBePlaced(int column, PlacableItem item)
    {
        var firstHeight = HeightOf(column);
        for (var part = 0; part < item.shape.Length; part++)
        {
            var step = CollisionResolver.normalizeStep(column + part);
            var height = hierarchy[step].Count;
            if (height == 0)
            {
                if (firstHeight != 0) return false;
                continue;
            }

            var top = hierarchy[step][^1];
            var standing = CollisionResolver.normalizeStep(step - positions[top].step);
            var below = top.GetDefinition()?.shape.ElementAtOrDefault(standing);
            if (below is { isFinal: true } || height != firstHeight || height + item.shape[part].height > maxHeight) return false;
        }

        return true;
    }

    public void Place()
    {
        if (!previewInstance.IsAlive() || previewPosition == -1 || previewInstance.GetDefinition() is not { } item) return;
        Place(previewPosition, item, fast: false);
        PreviewPositionChanged(previewPosition);
    }

    /// <summary>Puts a copy of the block with its first column there, on whatever that column holds. No rule is checked.</summary>
    public PlacableSelectableItem Place(int column, PlacableItem item, bool fast)
    {
        var height = HeightOf(column);
        var copy = item.obj.Copy(spawnRoot).Require<PlacableSelectableItem>();
        for (var part = 0; part < item.shape.Length; part++)
        {
            var rows = hierarchy[CollisionResolver.normalizeStep(column + part)];
            for (var row = 0; row < item.shape[part].height; row++) rows.Add(copy);
        }

        positions[copy] = new Position(column, height);
        copy.Transform.Position = new Vector3(0, height, 0);
        copy.Transform.Rotation = Turn(column);
        if (!fast) UpdateTerrainModel();
        return copy;
    }

    public void Remove(PlacableSelectableItem? item)
    {
        if (item is null)
        {
            Log.Error("You tried to remove null part...");
            return;
        }

        foreach (var rows in hierarchy) rows.RemoveAll(entry => entry == item);
        positions.Remove(item);
        item.Object.Destroy();
        UpdateTerrainModel();
    }

    public bool IsOnTop(PlacableSelectableItem item)
    {
        if (!positions.TryGetValue(item, out var position) || item.GetDefinition() is not { } definition) return false;
        for (var part = 0; part < definition.shape.Length; part++)
        {
            var rows = hierarchy[CollisionResolver.normalizeStep(position.step + part)];
            if (rows.Count == 0 || rows[^1] != item) return false;
        }

        return true;
    }

    /// <summary>The nearest column where the block fits, looking back before forward at each distance; -1 if none.</summary>
    public int FindValidPosition(int currentColumn, PlacableItem? item, bool moveCamera)
    {
        if (item is null) return -1;
        for (var distance = 0; distance < Steps / 2; distance++)
        {
            foreach (var offset in (ReadOnlySpan<int>)[-distance, distance])
            {
                if (!CanBePlaced(currentColumn + offset, item)) continue;
                if (moveCamera && CircleCamera.Exists) CircleCamera.Instance.CameraDragLastChange = offset * cameraChangeStrength;
                return CollisionResolver.normalizeStep(currentColumn + offset);
            }
        }

        return -1;
    }

    public void UpdatePreviewPosition() => PreviewPositionChanged(previewPosition);

    /// <summary>Moves the preview there, or takes it away where the chosen block cannot go. Stores no column.</summary>
    public void PreviewPositionChanged(int newPosition)
    {
        if (GetPlacableItem(idToPreview) is not { } item || newPosition == -1 || !CanBePlaced(newPosition, item))
        {
            DestroyPreview();
            return;
        }

        if (previewInstance.IsAlive() && previewInstance.id != idToPreview) DestroyPreview();
        if (!previewInstance.IsAlive()) previewInstance = MakePreview(item);
        previewInstance.Transform.Position = new Vector3(0, HeightOf(newPosition), 0);
        previewInstance.Transform.Rotation = Turn(newPosition);
    }

    /// <summary>Keeps the tower's columns as high as the stacks on them, so that the runner climbs what was built.</summary>
    public void UpdateTerrainModel()
    {
        for (var column = 0; column < hierarchy.Count; column++)
        {
            terrain.stayTerrain[column] = hierarchy[column].Count;
            terrain.terrain[column] = hierarchy[column].Count;
        }
    }

    public void SaveTerrain() => EditorSetupHolder.SetTerrain(Serialize());

    /// <summary>"id-column-row" for each block, joined by "|", from the lowest row up and round the circle within a row.</summary>
    public string Serialize()
    {
        var written = new HashSet<PlacableSelectableItem>();
        var entries = new List<string>();
        var rows = terrain.stayTerrain.Length > 0 ? terrain.stayTerrain.Max() : 0;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < hierarchy.Count; column++)
            {
                if (row >= hierarchy[column].Count || !written.Add(hierarchy[column][row])) continue;
                var block = hierarchy[column][row];
                var position = positions[block];
                entries.Add(FormattableString.Invariant($"{block.id}-{position.step}-{position.height}"));
            }
        }

        return string.Join('|', entries);
    }

    /// <summary>Rebuilds the arrangement from its text. Heights follow from the order of the entries, and an entry that
    /// cannot be read is skipped.</summary>
    public void Deserialize(string text)
    {
        foreach (var block in positions.Keys) block.Object.Destroy();
        positions.Clear();
        foreach (var rows in hierarchy) rows.Clear();

        // The text may come from a damaged save or from another device, and no longer be one that the editor made.
        var entries = text.Split('|');
        var (unreadable, tooHigh) = (0, 0);
        for (var index = 0; index < entries.Length; index++)
        {
            if (ReadEntry(entries[index]) is not var (item, column))
            {
                if (++unreadable <= WarnedEntries) Log.Warning($"cube {index} can't be deserialized.");
            }
            else if (!HasRoom(column, item))
            {
                tooHigh++;
            }
            else
            {
                Place(column, item, fast: true);
            }
        }

        if (unreadable > WarnedEntries) Log.Warning($"{unreadable - WarnedEntries} more cubes can't be deserialized.");
        if (tooHigh > 0) Log.Warning($"{tooHigh} cubes would stand higher than {maxHeight} rows and were left out.");
        UpdateTerrainModel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        hierarchy = [.. Enumerable.Range(0, Level.Instance.levelSettings.circleSteps).Select(_ => new List<PlacableSelectableItem>())];
    }

    protected override void OnStart()
    {
        base.OnStart();
        Deserialize(EditorSetupHolder.GetTerrain());
    }

    protected override void OnUpdate()
    {
        var editing = TrainzoneEditor.instance is { mode: TrainzoneEditor.Mode.Editing };
        if (editMode && !editing) editMode = false;

        if (editMode)
        {
            var column = CollisionResolver.getStep(placeTargetPosition.Position);
            if (column != previewPosition) PreviewPositionChanged(column);
            previewPosition = column;
        }
        else
        {
            DestroyPreview();
        }
    }

    // The editor's own limit, which also bounds how many blocks a text can place.
    private bool HasRoom(int column, PlacableItem item) =>
        item.shape.Index().All(part => HeightOf(column + part.Index) + part.Item.height <= maxHeight);

    private static Quaternion Turn(int column) => Quaternion.Euler(0, -CollisionResolver.getPositionAngle(column), 0);

    private static (PlacableItem Item, int Column)? ReadEntry(string entry)
    {
        if (entry.Split('-') is not [var index, var column, _, ..]) return null;
        if (!int.TryParse(index, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || Setup.GetItem(id) is not { } item) return null;
        if (!int.TryParse(column, NumberStyles.Integer, CultureInfo.InvariantCulture, out var step) || step < 0 || step >= Steps) return null;
        return (item, step);
    }

    private PlacableSelectableItem MakePreview(PlacableItem item)
    {
        var preview = item.obj.Copy().Require<PlacableSelectableItem>();
        preview.Object.Name = "Preview";
        MeshUtils.ReplaceMaterial(preview.Transform, transparentMaterial, null, recursive: true);

        // A tap goes through it to the blocks behind.
        foreach (var collider in preview.GetAllInChildren<Collider>()) collider.Enabled = false;
        return preview;
    }

    private void DestroyPreview()
    {
        if (previewInstance.IsAlive()) previewInstance.Object.Destroy();
        previewInstance = null;
    }
}
