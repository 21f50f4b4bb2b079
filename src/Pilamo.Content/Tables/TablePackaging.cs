using Pilamo.Store;

namespace Pilamo.Content;

/// <summary>Packages tables under the names that the game asks for. Their texts are made at first use.</summary>
public static class TablePackaging
{
    /// <summary>From the embedded file named after the record type, such as Hint.json.</summary>
    public static void RegisterTable<T>(this ResourceLibrary resources)
        where T : Storable => resources.Register(TextName<T>(), () => Embedded.Text($"{typeof(T).Name}.json"));

    /// <summary>From records written in code.</summary>
    public static void RegisterTable<T>(this ResourceLibrary resources, Func<IEnumerable<T>> records)
        where T : Storable => resources.Register(TextName<T>(), () => TypeCollector.Format.Write(records()));

    public static void RegisterCatalogue<T>(this ResourceLibrary resources, string name, Func<IEnumerable<T>> entries)
        where T : Item => resources.Register(name, () => new DataArray<T> { data = [.. entries()] }.ToJson());

    private static string TextName<T>() => JSONBaseManager.TextName(JSONBaseManager.getDefName(typeof(T)));
}
