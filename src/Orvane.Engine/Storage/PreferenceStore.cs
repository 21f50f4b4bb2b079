namespace Orvane.Engine;

/// <summary>One world's preferences: kept in a folder, or only in memory when there is none.</summary>
internal sealed class PreferenceStore
{
    private const string FileName = "preferences";

    // Damage that the player has not yet been told of, kept in the file that took the damaged one's place, so that the
    // notice outlives a game that quits or is killed first.
    internal const string UnseenDamageKey = "preferences.unseenDamage";

    // Set while the previous version must outlive later saves, kept in the file so that it holds across starts: at first
    // to the value that lets one more save make the file on the disk the previous version, then to the one that keeps it.
    internal const string KeepPreviousKey = "preferences.keepPrevious";
    internal const int KeepNextPrevious = 1;
    private const int PreviousKept = 2;

    private readonly DurableFile? file;
    private bool changed;

    public PreferenceStore(string? folder)
    {
        file = folder is null ? null : new DurableFile(Path.Combine(folder, FileName));
    }

    // Read on first use, when the log is there to hear about damage.
    public PreferenceValues Values
    {
        get
        {
            if (field is not null) return field;
            PreferenceValues? earlier = null;
            var read = file?.Read(PreferenceValues.FromJson, out earlier);
            Earlier = earlier;
            field = read ?? PreferenceValues.Empty();
            if (file is { WasDamaged: true })
            {
                Damage = read is null ? PreferenceDamage.StartedAfresh : PreferenceDamage.EarlierCopyKept;
                field.Remove(UnseenDamageKey);
                field.Ints[UnseenDamageKey] = (int)Damage;
                changed = true;
                Save();
            }
            else if ((PreferenceDamage)field.Ints.GetValueOrDefault(UnseenDamageKey) is var unseen and (PreferenceDamage.EarlierCopyKept or PreferenceDamage.StartedAfresh))
            {
                Damage = unseen;
            }

            return field;
        }
    }

    /// <summary>The intact version before the one read, as the disk held it at the start, or null.</summary>
    public PreferenceValues? Earlier { get; private set; }

    /// <summary>What reading the file found, once it has been read.</summary>
    public PreferenceDamage Damage { get; private set; }

    /// <summary>The last write to the disk failed, and none has succeeded since.</summary>
    public bool SaveFailing { get; private set; }

    public void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        Values.Remove(key);
        table[key] = value;
        changed = true;
    }

    public void Delete(string key) => changed |= Values.Remove(key);

    public void DeleteAll()
    {
        Values.Ints.Clear();
        Values.Floats.Clear();
        Values.Strings.Clear();
        if (Damage != PreferenceDamage.None) Values.Ints[UnseenDamageKey] = (int)Damage;
        changed = true;
    }

    /// <summary>The player has been told of the damage: it is not told again at the next start.</summary>
    public void DamageSeen()
    {
        if (Damage == PreferenceDamage.None) return;
        Damage = PreferenceDamage.None;
        Delete(UnseenDamageKey);
        Save();
    }

    public bool Save()
    {
        if (!changed || file is null) return true;
        var keeping = Values.Ints.GetValueOrDefault(KeepPreviousKey);
        try
        {
            if (keeping == KeepNextPrevious) Values.Ints[KeepPreviousKey] = PreviousKept;
            file.Write(Values.ToJson(), keepPrevious: keeping == PreviousKept);
            changed = false;
            SaveFailing = false;
            return true;
        }
        catch (Exception error) when (DurableFile.IsFileError(error))
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
            if (keeping == KeepNextPrevious) Values.Ints[KeepPreviousKey] = keeping;
            SaveFailing = true;
            return false;
        }
    }
}
