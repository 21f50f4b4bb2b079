namespace Pilamo;

/// <summary>The ground around the runner has changed.</summary>
public sealed class TerrainChanged : OrvaneEvent<TerrainChanged>;

/// <summary>A piece begins to fall.</summary>
public sealed class PartSpawned() : OrvaneEvent<PartSpawned>
{
    public PartHandler handler = null!;

    public PartSpawned(PartHandler handler)
        : this() => this.handler = handler;
}

/// <summary>A piece has landed.</summary>
public sealed class PartFalled() : OrvaneEvent<PartFalled>
{
    public PartHandler handler = null!;

    public PartFalled(PartHandler handler)
        : this() => this.handler = handler;
}

/// <summary>The player has tapped a piece.</summary>
public sealed class PartTouched() : OrvaneEvent<PartTouched>
{
    public PartHandler part = null!;

    public PartTouched(PartHandler part)
        : this() => this.part = part;
}

/// <summary>A piece was deleted: its shape id, first column and rotation.</summary>
public sealed class PartDestroyed() : OrvaneEvent<PartDestroyed>
{
    public int cube;
    public int position;
    public int rotation;

    public PartDestroyed(int cube, int position, int rotation)
        : this() => (this.cube, this.position, this.rotation) = (cube, position, rotation);
}

/// <summary>A ring of the tower is complete.</summary>
public sealed class TerrainFloorCompleted() : OrvaneEvent<TerrainFloorCompleted>
{
    public int floor;
    public int physicFloor;
    public bool showMessage;

    public TerrainFloorCompleted(int floor, int physicFloor, bool showMessage)
        : this() => (this.floor, this.physicFloor, this.showMessage) = (floor, physicFloor, showMessage);
}

/// <summary>The ground follows the tower up.</summary>
public sealed class MoveTerrainUp : OrvaneEvent<MoveTerrainUp>;
