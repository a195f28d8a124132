namespace NitroRibbon.Game.Race.Bikes;

public enum ReffreceneType { Bike, AI }

public enum Bike { HONDA, LINX, AXYL10, AXAL20 }

/// <summary>
/// Sits on a bike model. Whenever the model is shown, it hands its moving parts to the bike and its grips to the rider.
/// </summary>
public sealed class BikeRefrecene : Component
{
    public ReffreceneType type;
    public Bike bike;
    public ArcadeBikeController? bikeController;
    public BikerAnimation? bikerAnimation;
    public AIBike? aiBIke;
    public AnimAI? aiAnim;
    public required Node handle, frontWheelAxel, rearWheelAxel, rightHandTarget, leftHandTarget;

    /// <summary>The paints that a rival may wear, for each <see cref="Bike"/>.</summary>
    public IReadOnlyList<Texture> bike1Skins = [], bike2Skins = [], bike3Skins = [], bike4Skins = [];

    protected override void OnEnable()
    {
        if (type == ReffreceneType.Bike)
        {
            HandOver(bikeController, bikerAnimation);
            return;
        }
        IReadOnlyList<Texture>[] skins = [bike1Skins, bike2Skins, bike3Skins, bike4Skins];
        aiBIke?.ChangeBikeSkin(StoredChoices.BikeNames[(int)bike], Chance.Pick(skins[(int)bike]));
        HandOver(aiBIke, aiAnim);
    }

    void HandOver(RoadBike? controller, SeatedRider? rider)
    {
        if (controller != null)
        {
            controller.Handle = handle;
            controller.frontWheel = frontWheelAxel;
            controller.rearWheel = rearWheelAxel;
        }
        if (rider?.IKSettings.IKPoints is { } points)
            (points.rightHand, points.leftHand) = (rightHandTarget, leftHandTarget);
    }
}
