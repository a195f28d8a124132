/*
 * Keeps the bike body materials, and adds to the shared catalogue a reset, a bulk unlock and a
 * lookup that admits failure.
 */
using System.Diagnostics.CodeAnalysis;

namespace NitroRibbon.Game.Foundation.Catalogues.Options;

/// <summary>A material for a bike's body.</summary>
public sealed class PaintBase : MaterialItem;

/// <summary>The catalogue of paints.</summary>
public sealed class PaintDatas : ItemDatas<PaintBase>
{
    public int totalUnlock = 2;

    public override void ResetData()
    {
        // Must come first: it locks every entry, and OpenFirst then unlocks the first totalUnlock.
        base.ResetData();
        OpenFirst(totalUnlock);
    }

    public void UnlockAll() => OwnAll();

    public bool TryGetById(string id, [NotNullWhen(true)] out PaintBase? entry) => (entry = Find(id)) != null;

    public void UpdateByMaterial() => list.ForEach(paint => paint.name = paint.material?.Name ?? paint.name);

    public PaintDatas Clone() => Copy<PaintDatas>();
}
