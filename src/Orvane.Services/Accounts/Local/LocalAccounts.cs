using System.Security.Cryptography;
using System.Text;

namespace Orvane.Services;

/// <summary>An account on this computer. Its name is all that it takes to sign in.</summary>
internal sealed record LocalAccount(string Id, string Name);

/// <summary>The accounts kept beside the embedded backend, and which of them this installation last signed in to.</summary>
internal sealed class LocalAccounts(BackendDatabase? database, ServiceQueue queue, Credentials credentials, Func<INamePrompt?> prompt)
{
    public const string NotSignedIn = "Nobody is signed in.";

    private const string NeedsEmbeddedBackend = "Accounts on this computer work only with the embedded backend.";
    private const int IdLength = 20;

    public bool Remembers(AccountKind kind) => credentials.Read(MemoryOf(kind)) != "";

    public void Forget(AccountKind kind) => credentials.Keep(MemoryOf(kind), "");

    /// <summary>Signs in to the remembered account, or else to the one that the player names.</summary>
    public void SignIn(AccountKind kind, Action<LocalAccount> done, Action cancelled, Action<string> failed)
    {
        if (database is null) queue.Answer(() => failed(NeedsEmbeddedBackend));
        else if (Remembers(kind)) Open(kind, credentials.Read(MemoryOf(kind)), done, failed);
        else if (prompt() is { } asker) asker.Ask(kind, Named);
        else queue.Answer(() => failed(NotSignedIn));

        void Named(string? typed)
        {
            // The account's name is the name that the player is shown under.
            var name = Tidy(typed ?? "");
            if (name == "") queue.Answer(cancelled);
            else if (!DisplayNames.Fits(name)) queue.Answer(() => failed(DisplayNames.Refusal().Message));
            else Open(kind, name, done, failed);
        }
    }

    public void Read<T>(Func<Sql, T> work, Action<T> done, Action<string> failed) =>
        queue.Run(() => Database.Read(work), done, error => failed(error.Message));

    public void Write<T>(Func<Sql, T> work, Action<T> done, Action<string> failed) =>
        queue.Run(() => Database.Write(work), done, error => failed(error.Message));

    public static LocalAccount? Find(Sql sql, AccountKind kind, string id) =>
        sql.Text("SELECT name FROM accounts WHERE kind = ?1 AND id = ?2", kind.ToString(), id) is { } name ? new LocalAccount(id, name) : null;

    private BackendDatabase Database => database ?? throw new BackendException(BackendErrorCode.ServiceUnavailable, NeedsEmbeddedBackend);

    private void Open(AccountKind kind, string name, Action<LocalAccount> done, Action<string> failed) => Write(
        sql => FindOrCreate(sql, kind, name),
        account =>
        {
            if (credentials.Read(MemoryOf(kind)) != account.Name) credentials.Keep(MemoryOf(kind), account.Name);
            done(account);
        },
        failed);

    private static LocalAccount FindOrCreate(Sql sql, AccountKind kind, string name)
    {
        sql.Run("INSERT OR IGNORE INTO accounts (id, kind, name) VALUES (?1, ?2, ?3)", RandomNumberGenerator.GetHexString(IdLength), kind.ToString(), name);
        return sql.Rows("SELECT id, name FROM accounts WHERE kind = ?1 AND name = ?2", row => new LocalAccount(row.Words(0), row.Words(1)), kind.ToString(), name)[0];
    }

    private static string Tidy(string typed) => DisplayNames.Shown(typed);

    private static string MemoryOf(AccountKind kind) => kind == AccountKind.Social ? "social-account" : "game-account";
}
