/*
 * Replaces the whole set of wheels when a different entry arrives, remembering the spawned nodes
 * so that the next change can destroy them.
 */
using NitroRibbon.Game.Foundation.Catalogues.Options;

namespace NitroRibbon.Game.Foundation.Previews;

/// <summary>Puts a catalogue wheel at each of a model's wheel positions.</summary>
public sealed class WheelDatasListener : OptionListener<WheelBase>
{
    public List<Node> wheelPosList = [];
    List<Node> objectList = [];

    public WheelBase? wheelBase => Worn;

    protected override string Kind => "Wheel";

    protected override void Apply(WheelBase data)
    {
        foreach (var wheel in objectList.Where(wheel => wheel.IsAlive()))
            wheel.Destroy();
        // An entry without a template leaves the model with no wheels.
        objectList = data.template is { } template ? wheelPosList.ConvertAll(template.Spawn) : [];
    }
}
