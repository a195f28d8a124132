/*
 * Loads the profile itself, then walks the catalogue, spawning each bike, dressing it and
 * switching it off before the next.
 */
namespace NitroRibbon.Game.Foundation.Previews;

/// <summary>A staging tool: places every catalogue bike in turn, dressed, for one frame each.</summary>
public sealed class VehicleDatasRenderThumb : Component
{
    protected override void OnStart() => StartRoutine(StageEveryBike());

    IEnumerator<Wait> StageEveryBike()
    {
        yield return Wait.For(DataManager.DOLoad());

        var wheels = DataManager.WheelDatas!.list.OrderBy(_ => Chance.Value).ToList();
        foreach (var (turn, bike) in DataManager.VehicleDatas!.list.Index())
        {
            if (bike.template?.Spawn(Node) is not { } model)
                continue;
            // Kinematic, so that physics does not move the model while it is staged.
            model.Get<Body>()?.IsKinematic = true;
            yield return Wait.EndOfFrame;

            // With 3 wheels in the shuffled list, the bike at turn 4 gets wheels[1].
            if (wheels.Count > 0)
                model.Get<WheelDatasListener>()?.OnDataChanged(wheels[turn % wheels.Count]);
            bike.SetOptionsChanged(model);
            bike.SetListener(model, true);
            model.SetActive(false);
            yield return Wait.EndOfFrame;
        }
    }
}
