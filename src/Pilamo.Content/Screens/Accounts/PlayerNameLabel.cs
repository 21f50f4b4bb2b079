using Pilamo.Model;

namespace Pilamo.Content;

/// <summary>Keeps its label on the local player's name, or on the nickname of one who has none.</summary>
internal sealed class PlayerNameLabel : Component
{
    private (string Name, string Id)? shown;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var player = GameserverManager.LocalUser;
        if (shown == (player.name, player.id)) return;
        shown = (player.name, player.id);
        Require<Label>().Text = User.ValidateUsername(player.name, player.id);
    }
}
