namespace NitroRibbon.Engine.Animation;

/// <summary>An arm or a leg, named for its tip.</summary>
public enum Limb { RightHand, LeftHand, RightFoot, LeftFoot }
