namespace NitroRibbon.Desktop.Rendering;

/// <summary>
/// The optional parts of a shader. Each mix is compiled on its own, so that nothing pays for what it does not use.
/// </summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Lit = 2,
    Blended = 4,
    DoubleSided = 8,

    /// <summary>Highlights for each pixel instead of each vertex.</summary>
    Polished = 16,
}
