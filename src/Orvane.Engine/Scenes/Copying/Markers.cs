namespace Orvane.Engine;

/// <summary>Marks a component's private field as set by an author, so that copies carry it like a public one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a field as run-time state that a copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Plain data that copies of an object point to together instead of each getting its own.</summary>
public interface IShared;
