namespace NitroRibbon.Engine.Scenes;

/// <summary>
/// Physics steps and frames do not keep pace, so what the steps move would judder. For the time of drawing, this puts
/// such nodes part of the way between their last two poses; the rules never see those poses.
/// </summary>
sealed class PoseInterpolator
{
    // A node is counted once for each component that moves it.
    readonly Dictionary<Node, int> movers = [];
    readonly List<(Node Node, Vector3 Position, Quaternion Rotation)> truePoses = [];

    public void Add(Node node) => movers[node] = movers.GetValueOrDefault(node) + 1;

    public void Remove(Node node)
    {
        if (movers.Remove(node, out var count) && count > 1)
            movers[node] = count - 1;
    }

    public void Remember()
    {
        foreach (var node in movers.Keys)
            node.PoseBeforeStep = (node.LocalPosition, node.LocalRotation);
    }

    public void ShowBetweenSteps(float fraction)
    {
        foreach (var node in movers.Keys)
        {
            if (node.PoseBeforeStep is not { } before || before == (node.LocalPosition, node.LocalRotation))
                continue;
            truePoses.Add((node, node.LocalPosition, node.LocalRotation));
            node.LocalPosition = Vector3.Lerp(before.Position, node.LocalPosition, fraction);
            node.LocalRotation = Quaternion.Slerp(before.Rotation, node.LocalRotation, fraction);
        }
    }

    public void Restore()
    {
        foreach (var (node, position, rotation) in truePoses)
            (node.LocalPosition, node.LocalRotation) = (position, rotation);
        truePoses.Clear();
    }
}
