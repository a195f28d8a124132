namespace NitroRibbon.Engine.UI.Drawing;

/// <summary>A colour that runs from one height to another.</summary>
readonly record struct Tint(Color Top, Color Bottom, float TopY, float BottomY)
{
    public Vector4 At(float y)
    {
        var color = Color.Lerp(Bottom, Top, Numbers.InverseLerp(BottomY, TopY, y));
        return new Vector4(color.R, color.G, color.B, color.A);
    }
}
