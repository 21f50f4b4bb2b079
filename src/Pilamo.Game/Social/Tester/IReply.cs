namespace Pilamo.Tester;

/// <summary>A record that the service sends. A JSON null in place of a text or a list reads as an empty one.</summary>
internal interface IReply
{
    void Normalise();
}
