/*
 * Keeps the table that maps an identity to its player, and derives friendship from it. Add and
 * Remove also keep the player's public social datum in step with the social link, so links should
 * be changed through them. Both run several statements and count on the caller's write transaction
 * to make them one change.
 */
namespace Orvane.Services;

/// <summary>Which identities open which account. An account has any number of devices, and one identity of each other kind.</summary>
internal static class Links
{
    /// <summary>The datum by which the game learns of a social link.</summary>
    private const string SocialIdKey = "fb_id";

    public static long? OwnerOf(Sql sql, Identity identity) =>
        sql.Number("SELECT player FROM links WHERE kind = ?1 AND identity = ?2", identity.Kind, identity.Key);

    public static void Add(Sql sql, long player, Identity identity, bool force)
    {
        // Linking what the player already holds changes nothing, which lets a login call this each
        // time.
        var owner = OwnerOf(sql, identity);
        if (owner == player) return;

        // Devices may pile up, so only the other kinds have an earlier identity to replace.
        var replaced = identity.Kind == Identity.Device ? null : KeyOf(sql, player, identity.Kind);
        if (!force && owner is not null) throw new BackendException(ClaimedBy(identity.Kind), "This account is linked to another player.");
        if (!force && replaced is not null) throw new BackendException(BackendErrorCode.AccountAlreadyLinked, "The player is linked to another account of this kind.");

        // Kind and identity form the table's primary key, so the former owner's row must go before
        // the insert. Passing the former owner also clears the social datum from the right player.
        if (owner is { } loser) Remove(sql, loser, identity);
        // This has to precede the update below: removing an old social link deletes the datum that
        // the update then writes anew.
        if (replaced is not null) Remove(sql, player, identity with { Key = replaced });
        sql.Run("INSERT INTO links (kind, identity, player) VALUES (?1, ?2, ?3)", identity.Kind, identity.Key, player);
        if (identity.Kind == Identity.Social)
            UserData.Update(sql, player, new() { Data = { [SocialIdKey] = identity.Key }, Permission = DataPermission.Public });
    }

    public static void RemoveSocial(Sql sql, long player)
    {
        // The key is looked up first, so that a player without a social link gets an error instead
        // of a silent success.
        var key = KeyOf(sql, player, Identity.Social) ?? throw new BackendException(BackendErrorCode.AccountNotLinked, "No social account is linked.");
        Remove(sql, player, new Identity(Identity.Social, key));
    }

    public static AccountInfo Describe(Sql sql, long player) => new()
    {
        FacebookInfo = KeyOf(sql, player, Identity.Social) is { } social ? new() { FacebookId = social } : null,
        CustomIdInfo = KeyOf(sql, player, Identity.Custom) is { } custom ? new() { CustomId = custom } : null,
        GameCenterInfo = KeyOf(sql, player, Identity.GameCenter) is { } center ? new() { GameCenterId = center } : null,
    };

    /// <summary>All players with a social account are each other's friends.</summary>
    public static List<long> FriendsOf(Sql sql, long player) => KeyOf(sql, player, Identity.Social) is null
        ? []
        : sql.Rows("SELECT player FROM links WHERE kind = ?1 AND player <> ?2 ORDER BY player", row => row.Whole(0), Identity.Social, player);

    // The hosted backend tells by its code which kind of identity another player holds; the game offers the other profile for each.
    private static BackendErrorCode ClaimedBy(string kind) => kind switch
    {
        Identity.Device => BackendErrorCode.LinkedDeviceAlreadyClaimed,
        Identity.Custom => BackendErrorCode.LinkedIdentifierAlreadyClaimed,
        _ => BackendErrorCode.LinkedAccountAlreadyClaimed,
    };

    /// <summary>
    /// Gives one identity, so it suits the kinds of which a player has at most one; it is not asked
    /// for devices, which may be several.
    /// </summary>
    private static string? KeyOf(Sql sql, long player, string kind) => sql.Text("SELECT identity FROM links WHERE player = ?1 AND kind = ?2", player, kind);

    /// <summary>
    /// The row is found by identity alone, and the player serves only to clear the datum. Callers
    /// must therefore pass the identity's actual owner.
    /// </summary>
    private static void Remove(Sql sql, long player, Identity identity)
    {
        sql.Run("DELETE FROM links WHERE kind = ?1 AND identity = ?2", identity.Kind, identity.Key);
        if (identity.Kind == Identity.Social) UserData.Remove(sql, player, SocialIdKey);
    }
}
