namespace Pilamo.OrvaneDataStore;

// A member's name is its key on the disk, so none may be renamed.

/// <summary>The store's named ints.</summary>
public enum StoredInt
{
    lastGameScore,
    gameCount,
    money,
    tutorialDone,
}

/// <summary>The store's named floats.</summary>
public enum StoredFloat
{
    lastGameTime,
    totalDistanceRunned,
    musicVolume,
    soundVolume,
    gesturatorSize,
}

/// <summary>The store's named strings.</summary>
public enum StoredString
{
    username,
    language,
}

/// <summary>The store's named int arrays.</summary>
public enum StoredIntArray
{
    storeIndexes,
    storeValues,
    wearableDefaults,
    bonusButtons,
    tutorialTricks,
    tutorialBasics,
    wearedIds,
}

/// <summary>The store's named float arrays.</summary>
public enum StoredFloatArray
{
}

/// <summary>The store's named string arrays.</summary>
public enum StoredStringArray
{
    wearableId,
    tutorialisedTricks,
}
