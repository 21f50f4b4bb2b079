/*
 * Lists the languages a host can report through DeviceProfile, where an unset Language is English
 * rather than the zero value Unknown.
 */
namespace Orvane.Engine;

/// <summary>The language of the player's system.</summary>
public enum SystemLanguage
{
    Unknown,
    Chinese,
    Czech,
    Dutch,
    English,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Slovak,
    Spanish,
    Turkish,
    Ukrainian,
}
