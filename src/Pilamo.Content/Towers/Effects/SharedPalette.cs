namespace Pilamo.Content;

/// <summary>Passes the four colours of the pieces on to the materials of their effects, as the looks change.</summary>
internal sealed class SharedPalette : Component
{
    private static readonly ShaderProperty[] Slots = ["_Color", "_Color2", "_Color3", "_Color4"];

    public required Material[] Followers { get; init; }

    protected override void OnLateUpdate()
    {
        var pieces = Level.Instance.levelSettings.defMaterials[0];
        foreach (var follower in Followers)
        {
            foreach (var slot in Slots) follower.SetColor(slot, pieces.GetColor(slot));
        }
    }
}
