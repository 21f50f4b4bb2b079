using System.Security.Cryptography;
using System.Text;

namespace Orvane.Services;

/// <summary>The tickets of those who are logged in. The file holds only their hashes.</summary>
internal static class Sessions
{
    private const int TicketLength = 64;
    private const int KeptPerPlayer = 32;

    public static string Begin(Sql sql, long player)
    {
        var ticket = RandomNumberGenerator.GetHexString(TicketLength);
        sql.Run("INSERT INTO sessions (ticket_hash, player) VALUES (?1, ?2)", Hash(ticket), player);
        sql.Run("DELETE FROM sessions WHERE number IN (SELECT number FROM sessions WHERE player = ?1 ORDER BY number DESC LIMIT -1 OFFSET ?2)", player, KeptPerPlayer);
        return ticket;
    }

    public static long PlayerOf(Sql sql, string ticket) =>
        sql.Number("SELECT player FROM sessions WHERE ticket_hash = ?1", Hash(ticket))
        ?? throw new BackendException(BackendErrorCode.InvalidSessionTicket, "The session has ended.");

    /// <summary>Only for long random secrets, which need neither salt nor stretching.</summary>
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
