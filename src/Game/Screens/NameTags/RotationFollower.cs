namespace NitroRibbon.Game.Screens.NameTags;

/// <summary>Keeps its node turned as another one is. Following the camera, it always faces it.</summary>
public sealed class RotationFollower : Component
{
    public Node? Source { get; set; }

    protected override void OnPresent()
    {
        if (Source.IsAlive())
            Node.Rotation = Source.Rotation;
    }
}
