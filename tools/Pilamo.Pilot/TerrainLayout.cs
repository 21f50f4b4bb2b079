namespace Pilamo.Pilot;

/// <summary>Lays out a tower by hand. The game's tests compile this file too.</summary>
internal static class TerrainLayout
{
    /// <summary>Stops new pieces, and replaces the tower with columns of these heights, one digit each.</summary>
    public static void Build(TerrainGenerator terrain, string digits)
    {
        terrain.generate = false;
        terrain.resetTerrain();

        // Upright bars, since the pool has too few pieces to build tall walls from single cubes.
        var longestBar = Parts.Instance.flatParts.Length;
        var heights = OrMath.stringToDigits(digits);
        for (var row = 0; row < heights.Max(); row += longestBar)
        {
            for (var column = 0; column < heights.Length; column++)
            {
                if (heights[column] <= row) continue;
                // Either upright turn, chequered, so that the tower shows more than one of the look's colours.
                var bar = Parts.Instance.getFlatPart(heights[column] - row);
                var turn = (column + row / longestBar) % 2 * 2;
                terrain.PlacePart(Parts.Instance.getPart(bar.id), ((int)bar.rotation[0] + 1 + turn) % Part.RotationCount, column);
            }
        }

        terrain.updateMaxFloor();
    }

    /// <summary>Stands the runner on the middle of a column.</summary>
    public static void Stand(Level level, int column, MotionControl.Direction direction)
    {
        var runner = level.Mc;
        runner.resetGesture();
        runner.jumpResolver.resetWaiting();
        runner.setForceSpeed(0);
        runner.correctAngle = true;
        runner.direction = direction;
        runner.animator.Play(MotionControl.walkRunState);
        runner.PlaceAt(CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(column), level.terrain.stayTerrain[column]));
    }
}
