namespace NitroRibbon.Game.Race.Riders;

/// <summary>What a rider's hands and feet hold on to.</summary>
public sealed class IKPoints
{
    public required Node rightHand, leftHand, rightFoot, leftFoot;
}

/// <summary>How a rider is pinned to a bike.</summary>
public sealed record IKSetting(IKPoints IKPoints);
