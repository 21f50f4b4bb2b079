namespace Pilamo.TrainZone;

/// <summary>Something in the hall that the player can repaint: vertices of its marker colour take the chosen colour of
/// its palette, on every object that shares the marker.</summary>
public sealed class ColorSelectableItem : EditorSelectableItem
{
    /// <summary>The table in the save record: colour slot to palette index.</summary>
    public const string key = "trainColors";

    public ColorRangeGenerator generateColors = new();
    public Color[] colors = [];
    public int recolorPrice;
    public MeshRenderer? meshFilter;

    /// <summary>The marker colours in the mesh; the first is the one that this object repaints.</summary>
    public Color[] sourceColors = [];
    public Mesh? originalMesh;
    public int previewedId;

    /// <summary>What each marker shows now, so that repainting one marker keeps the others.</summary>
    private readonly Dictionary<Color, Color> painted = [];

    public ColorSelectableItem() => category = Category.Colors;

    public int GetColor() => Math.Clamp(EditorSetupHolder.GetValue(key, id), 0, Math.Max(0, colors.Length - 1));

    public bool IsPurchased() => previewedId == GetColor();

    /// <summary>An object without a palette ignores it.</summary>
    public void SetColor(int colorId, bool save)
    {
        if (colors.Length == 0) return;
        previewedId = Math.Clamp(colorId, 0, colors.Length - 1);
        if (save) EditorSetupHolder.SetValue(key, id, previewedId, save: true);
        RecolorMesh(colors[previewedId]);
    }

    public void UpdateColor()
    {
        if (colors.Length == 0) return;
        previewedId = GetColor();
        RecolorMesh(colors[previewedId]);
    }

    public void RecolorMesh(Color color)
    {
        if (sourceColors.Length > 0) RecolorMesh(sourceColors[0], color, recolorOtherMeshes: true);
    }

    /// <summary>Paints the vertices that bear this marker in the unpainted mesh, and with <paramref name="recolorOtherMeshes"/>
    /// every other object that has the marker too.</summary>
    public void RecolorMesh(Color sourceColor, Color color, bool recolorOtherMeshes)
    {
        meshFilter ??= Get<MeshRenderer>();
        if (meshFilter is null) return;
        originalMesh ??= meshFilter.Mesh;
        if (originalMesh is null) return;

        painted[sourceColor] = color;
        var original = originalMesh.Colors;
        var shown = new Color[original.Length];
        for (var vertex = 0; vertex < shown.Length; vertex++)
            shown[vertex] = painted.GetValueOrDefault(original[vertex], original[vertex]);

        // The painted copy is this object's own, and kept for the next repaint.
        if (meshFilter.Mesh == originalMesh || meshFilter.Mesh is null) meshFilter.Mesh = originalMesh.Copy();
        meshFilter.Mesh.Colors = shown;

        if (recolorOtherMeshes) RecoloringManager.Instance.UpdateSecondaryColor(sourceColor, color, this);
    }

    /// <summary>Makes the palette from the settings, for every object of this slot. Used when authoring the hall.</summary>
    public void GenerateColors()
    {
        colors = generateColors.GenerateArray();
        foreach (var other in Scenes.FindAll<ColorSelectableItem>())
        {
            if (other != this && other.id == id) other.colors = colors;
        }
    }

    /// <summary>Takes the distinct vertex colours of the mesh, in the order first met, as the markers.</summary>
    public void SetAutoSourceColor()
    {
        meshFilter = Get<MeshRenderer>();
        if (meshFilter?.Mesh is not { } mesh) return;
        sourceColors = [.. mesh.Colors.ToArray().Distinct()];
    }

    protected override void OnCreate()
    {
        meshFilter ??= Get<MeshRenderer>();
        originalMesh ??= meshFilter?.Mesh;
        RecoloringManager.Instance.RegisterItem(this, sourceColors);
    }

    protected override void OnStart() => UpdateColor();

    protected override void OnDestroy() => RecoloringManager.Remove(this);

    /// <summary>The palette: evenly spaced hues, then white, a near black and a near white.</summary>
    public sealed class ColorRangeGenerator
    {
        public float saturation = 1;
        public float brightness = 1;
        public int steps = 10;
        public float colorHueStart;
        public float blackValue = 0.1f;
        public float whiteValue = 0.9f;

        public Color[] GenerateArray()
        {
            var palette = new List<Color>();
            for (var step = 0; step < steps; step++)
                palette.Add(HSBColor.ToColor(new HSBColor((step * (1f / steps) + colorHueStart) % 1, saturation, brightness)));

            palette.Add(new Color(brightness, brightness, brightness));
            palette.Add(new Color(blackValue, blackValue, blackValue));
            palette.Add(new Color(whiteValue, whiteValue, whiteValue));
            return [.. palette];
        }
    }
}
