namespace Pilamo;

/// <summary>Tells the colour of the landed piece under its object, for dust that matches the ground.</summary>
public sealed class ColumnColorChecker : SoundEffectHandler.ColorSetter
{
    public Color defaultColor = Color.White;

    /// <summary>Gives the piece's palette index in place of its colour.</summary>
    public bool returnColorId;

    public override Color GetColor()
    {
        var landed = Level.Instance.terrain.activeColumns.lastStayHandlers[CollisionResolver.getStep(Transform.Position)];
        if (landed.Peek() is not { IsDeleted: false } piece) return defaultColor;
        return returnColorId ? piece.EncodedColor : piece.LookColor;
    }
}
