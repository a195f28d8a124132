using NitroRibbon.Game.Foundation.Catalogues.Options;

namespace NitroRibbon.Game.Foundation.Previews;

/// <summary>Puts a catalogue entry's material on some of a model's renderers.</summary>
public abstract class MaterialListener<T> : OptionListener<T> where T : MaterialItem
{
    public List<MeshRenderer> renderList = [];

    protected override void Apply(T data)
    {
        foreach (var renderer in renderList.Where(renderer => renderer.IsAlive()))
            renderer.Material = data.material ?? renderer.Material;
    }
}

/// <summary>Paints a model's body.</summary>
public sealed class PaintDatasListener : MaterialListener<PaintBase>
{
    public PaintBase? painBase => Worn;

    protected override string Kind => "Paint";
}

/// <summary>Glazes a model's screen.</summary>
public sealed class GlassDatasListener : MaterialListener<GlassBase>
{
    public GlassBase? glassBase => Worn;

    protected override string Kind => "Glass";
}
