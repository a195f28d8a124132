namespace NitroRibbon.Game.Race.Track;

/// <summary>Spins its node about one of its own axes.</summary>
public sealed class RotateSimple : Component
{
    public bool randomizeAxisOnStart;
    public Vector3 axis;

    /// <summary>Degrees a second.</summary>
    public float speed = 100;

    public void RandomizeAxis() => axis = new Vector3(Draw(), Draw(), Draw()).Normalized();

    protected override void OnStart()
    {
        if (randomizeAxisOnStart)
            RandomizeAxis();
    }

    protected override void OnFrame() => Node.Rotate(axis.Normalized() * (Time.Delta * speed));

    static int Draw() => Chance.Range(-100, 100);
}
