namespace Pilamo;

/// <summary>The base of a component that awards bonuses, such as the trick manager; never placed by itself.</summary>
public abstract class BonusReceiver : Component;
