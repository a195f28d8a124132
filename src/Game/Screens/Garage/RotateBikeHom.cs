namespace NitroRibbon.Game.Screens.Garage;

/// <summary>The area of the home screen where a sideways drag turns the bike on display.</summary>
public sealed class RotateBikeHom : PointerTarget
{
    const float NearlyLevel = 0.9f;

    /// <summary>Degrees a second.</summary>
    public float speed;

    Vector2 pressPos;

    public override void OnPointerDown(PointerEvent pointer) => pressPos = pointer.Position;

    public override void OnDrag(PointerEvent pointer)
    {
        var sideways = (pointer.Position - pressPos).Normalized().X;
        if (Math.Abs(sideways) is > NearlyLevel and < 1)
            pressPos = pointer.Position;
        if (GUIManager.Instance.bikeHome is var bike && bike.IsAlive())
            bike.Rotate(new Vector3(0, -sideways * speed * Time.Delta, 0));
    }
}
