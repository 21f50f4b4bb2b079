/*
 * Flattens the skeleton under a reference transform into a depth-first list of names and paths,
 * and reuses that list until the root's name changes.
 */
namespace Pilamo.Wearable2;

/// <summary>The character's texture layers and the skeleton whose bones items may hang parts on.</summary>
public sealed class WearableSetup : Asset
{
    public Transform? refernceStructure;
    public Layer[] layers = [];

    public SceneEvent afterLoad = new();

    private List<StructureItem>? _struct;
    private string lastStruct = "";

    public List<StructureItem> GetReferenceStructure()
    {
        var name = refernceStructure?.Name ?? "";
        if (_struct is not null && lastStruct == name) return _struct;
        _struct = [];
        if (refernceStructure is not null) AddToDict(refernceStructure, "", 0);
        lastStruct = name;
        return _struct;
    }

    public void AddToDict(Transform tr, string prefix, int deep)
    {
        (_struct ??= []).Add(new StructureItem { name = tr.Name, pathName = prefix + tr.Name });
        // The root's name is left out of its descendants' paths: Hips, with Spine below it and
        // Chest below that, gives "Hips", "Spine" and "Spine/Chest".
        foreach (var child in tr.Children)
            AddToDict(child, deep == 0 ? prefix : prefix + tr.Name + "/", deep + 1);
    }

    public void OnBeforeSerialize()
    {
    }

    public void OnAfterDeserialize() => afterLoad.Invoke();
}
