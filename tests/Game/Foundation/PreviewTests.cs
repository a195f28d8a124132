/*
 * Tests the components that build or dress preview models in answer to catalogue changes.
 * Selection goes through DataManager's live catalogues, by assigning current or calling
 * SetChanged, and the result is read from the children or paint of the listening node. The profile
 * must have loaded before those catalogues are used.
 */
using NitroRibbon.Game.Foundation.Previews;
using NitroRibbon.Game.Foundation.Profile;

namespace NitroRibbon.Tests.Game.Foundation;

public class PreviewTests
{
    [Fact]
    public void TheAnchorFollowsTheSelectionAndDressesOnlyUnlockedBikes()
    {
        using var host = new ProfileHost();
        var anchor = SceneGraph.Add(new Node("Anchor")).Add(new VehicleDatasListener());
        var paint = SceneGraph.Add(new Node("Paint")).Add(new PaintDatasListener { isListener = true });

        host.Load();
        Assert.Equal(("HONDA", "Red"), (anchor.Node.Children.Single().Name, paint.painBase!.name));

        // No bike in the authored catalogue is owned, LIN-X included, so the anchor swaps its
        // model while the paint listener keeps Red.
        DataManager.VehicleDatas!.current = DataManager.VehicleDatas.list[1];
        host.Frame();
        Assert.Equal(("LIN-X", "Red"), (anchor.Node.Children.Single().Name, paint.painBase.name));
    }

    [Fact]
    public void AnotherWheelReplacesTheLastAndADestroyedListenerHearsNoMore()
    {
        using var host = ProfileHost.Loaded();
        var (wheels, axle) = (DataManager.WheelDatas!, SceneGraph.Add(new Node("Axle")));
        var listener = axle.Add(new WheelDatasListener { wheelPosList = [axle], isListener = true });
        // Setting the flag twice must not leave a second subscription, which could outlive Destroy
        // and answer list[2].
        listener.isListener = true;

        wheels.SetChanged(wheels.list[0]);
        wheels.SetChanged(wheels.list[1]);
        listener.Destroy();
        host.Frame();
        wheels.SetChanged(wheels.list[2]);

        Assert.Equal("LIN-X Wheel", axle.Children.Single().Name);
    }

    [Fact]
    public void TheStagingToolLeavesEveryBikeHiddenInItsOwnPaint()
    {
        using var host = new ProfileHost();
        var stage = SceneGraph.Add(new Node("Stage").With(new VehicleDatasRenderThumb()));

        host.Frames(12);

        Assert.Equal(["Red", "Orange", "Cobalt", "Pearl"],
            stage.Children.Select(bike => bike.Require<MeshRenderer>().Material.Name));
        // Bikes end up inactive, yet with their paint listeners switched on.
        Assert.All(stage.Children, bike => Assert.True(!bike.Active && bike.Require<PaintDatasListener>().isListener));
    }
}
