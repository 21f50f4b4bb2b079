namespace Orvane.Services;

/// <summary>How the showing of an ad ended. Only a finished one earns a reward.</summary>
public enum AdShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
