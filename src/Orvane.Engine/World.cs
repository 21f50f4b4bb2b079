namespace Orvane.Engine;

internal static class Placeholder;
