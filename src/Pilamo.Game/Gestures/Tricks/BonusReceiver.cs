namespace Pilamo;

/// <summary>A component that awards bonuses.</summary>
public class BonusReceiver : Component;
