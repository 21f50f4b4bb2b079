namespace Pilamo.Tester;

/// <summary>The report service's answer to a login.</summary>
public sealed class LoginInfo : IReply
{
    public User? tester;

    /// <summary>Only an explicit false refuses: a service that leaves it out accepts by <see cref="error"/> alone.</summary>
    public bool allowed = true;

    /// <summary>Empty when the login is accepted.</summary>
    public string error = "";

    public bool IsAccepted => allowed && error == "" && tester is not null;

    void IReply.Normalise()
    {
        error ??= "";
        tester?.internal_description ??= "";
    }
}

/// <summary>A tester of the report service, not a player of the game.</summary>
public sealed class User
{
    public int id;
    public bool allowed;
    public string internal_description = "";
}

/// <summary>Every category that reports are filed under.</summary>
public sealed class Categories : IReply
{
    public Category[] categories = [];

    void IReply.Normalise()
    {
        categories = [.. (categories ?? []).OfType<Category>()];
        foreach (var category in categories) category.name ??= "";
    }
}

public sealed class Category
{
    public int id;
    public string name = "";
}

/// <summary>The reports of a category, or the comments of a report.</summary>
public sealed class Reports : IReply
{
    public Report[] reports = [];

    void IReply.Normalise()
    {
        reports = [.. (reports ?? []).OfType<Report>()];
        foreach (var report in reports) report.Normalise();
    }
}

/// <summary>A report, or a comment on one.</summary>
public sealed class Report
{
    private static readonly Color Solved = new(0, 0.5f, 0, 1);
    private static readonly Color Solving = new(1, 0.5f, 0, 1);
    private static readonly Color Open = new(0.7f, 0, 0, 1);

    public int id;
    public string name = "";

    /// <summary>May hold HTML entities.</summary>
    public string text = "";
    public string author = "";
    public string date = "";
    public int category;
    public bool important;

    /// <summary>"solved", "solving" or anything else.</summary>
    public string status = "";

    /// <summary>The names of the testers who voted for it.</summary>
    public string[] votes = [];

    /// <summary>Addresses of its pictures.</summary>
    public string[] screenshots = [];

    /// <summary>The status as a text to show: the two known ones are translated, any other shows as it stands.</summary>
    public string StatusText => status is "solved" or "solving" ? status : "{0}|" + status.AsArgument();

    public Color GetStatusColor() => status switch
    {
        "solved" => Solved,
        "solving" => Solving,
        _ => Open,
    };

    internal void Normalise()
    {
        name ??= "";
        text ??= "";
        author ??= "";
        date ??= "";
        status ??= "";
        votes = [.. (votes ?? []).OfType<string>()];
        screenshots = [.. (screenshots ?? []).OfType<string>()];
    }
}
