/*
 * Fills a name tag from an identity and shows a rank on it. OnCreate hides the node and gives the
 * main camera to the RotationFollower, so a caller has to switch the tag on. FillData keeps the
 * identity and resets the rank, and the rank setter then chooses between the full tag and the bare
 * label.
 */
namespace NitroRibbon.Game.Screens.NameTags;

/// <summary>A name tag that floats over a rider and faces the camera. It starts hidden.</summary>
public sealed class UIFakePlayer : Component
{
    const int NoRank = -2;

    /// <summary>The full tag. While it is hidden, the rank goes to <see cref="rankLabelOrder"/> instead.</summary>
    public required Node contentMulti;
    public required Label rankLabelOrder;
    public required Image avatar;
    public required Label displayName;
    public bool showRankGroup = true;
    public Node? rankGroup;
    public Label? rankLabel;
    public RotationFollower? rotationConstraint;

    public FakePlayerBase fakePlayerData { get; private set; } = new();

    public int rank
    {
        get;
        set
        {
            // Without a rank group and its label the write is dropped, and rank keeps its old
            // value.
            if (!showRankGroup || rankGroup == null || rankLabel == null)
                return;

            field = value;
            if (!contentMulti.Active)
            {
                rankLabelOrder.SetNumber(value);
                return;
            }

            rankGroup.SetActive(value > 0);
            if (value > 0)
            {
                // This is the very object given to FillData, so whoever else holds it sees the new
                // order.
                fakePlayerData.order = value;
                rankLabel.SetNumber(value);
            }
        }
    } = -1;

    public void FillData(FakePlayerBase? data)
    {
        if (data == null)
            return;
        fakePlayerData = data;
        avatar.Sprite = data.avatar;
        displayName.Text = data.name.ToUpperInvariant();
        rank = NoRank;
    }

    protected override void OnCreate()
    {
        Node.SetActive(false);
        if (Camera.Main is { } camera && rotationConstraint != null)
            (rotationConstraint.Source, rotationConstraint.Enabled) = (camera.Node, true);
        rank = NoRank;
    }
}
