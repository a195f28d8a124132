using System.Diagnostics.CodeAnalysis;

namespace NitroRibbon.Game.Foundation.Catalogues.Options;

/// <summary>A wheel, whose template is placed at every wheel position of a bike.</summary>
public sealed class WheelBase : ItemBase;

/// <summary>The catalogue of wheels.</summary>
public sealed class WheelDatas : ItemDatas<WheelBase>
{
    public int totalUnlock = 2;

    public override void ResetData()
    {
        base.ResetData();
        OpenFirst(totalUnlock);
    }

    public void UnlockAll() => OwnAll();

    public bool TryGetById(string id, [NotNullWhen(true)] out WheelBase? entry) => (entry = Find(id)) != null;

    public WheelDatas Clone() => Copy<WheelDatas>();
}
