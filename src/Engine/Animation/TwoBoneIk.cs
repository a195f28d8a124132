namespace NitroRibbon.Engine.Animation;

/// <summary>Inverse kinematics for two bones that each run along their own -Y and are hinged about their own X.</summary>
public static class TwoBoneIk
{
    // A limb is never quite straight or quite folded, so that its hinge always has a direction.
    const float Slack = 0.001f;

    /// <summary>
    /// Turns the bones so that the tip is at <paramref name="goal"/>, or as near as it reaches, with the joint towards
    /// <paramref name="hint"/>. A knee is a joint that <paramref name="jointLeads"/>, on the bones' +Z side; an elbow is not.
    /// </summary>
    public static void Solve(Node upper, Node lower, Node tip, Vector3 goal, Vector3 hint, bool jointLeads)
    {
        var root = upper.Position;
        var scale = upper.WorldScale.Y;
        var (upperLength, lowerLength) = (lower.LocalPosition.Length() * scale, tip.LocalPosition.Length() * scale);
        var along = (goal - root).Normalized();
        if (along == Vector3.Zero || upperLength < Slack || lowerLength < Slack)
            return;

        var hinge = Vector3.Cross(hint - root, along).Normalized();
        if (hinge == Vector3.Zero)
            hinge = Rotation.Look(along).Rotate(Vector3.UnitX);
        var outwards = Vector3.Cross(along, hinge);

        var (folded, straight) = (MathF.Abs(upperLength - lowerLength), upperLength + lowerLength);
        var span = Math.Clamp(Vector3.Distance(root, goal), folded + Slack, straight - Slack);
        var toJoint = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * span);
        var joint = along * toJoint + outwards * MathF.Sqrt(MathF.Max(0, upperLength * upperLength - toJoint * toJoint));

        var right = jointLeads ? hinge : -hinge;
        upper.Rotation = Hanging(joint, right);
        lower.Rotation = Hanging(along * span - joint, right);
    }

    static Quaternion Hanging(Vector3 direction, Vector3 right) => Rotation.Look(Vector3.Cross(direction, right), -direction);
}
