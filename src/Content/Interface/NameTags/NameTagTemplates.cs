/*
 * Builds the tag that floats over a rider, the standings dialog, and the manager that carries the
 * flags. Each template is given a builder, which creates the visible parts, catches references to
 * them on the way, and hands these to the component that fills them in. Register publishes the
 * manager and the nicknames under names that FakePlayerDataManager defines.
 */
using NitroRibbon.Game.Screens.NameTags;

namespace NitroRibbon.Content.Interface.NameTags;

/// <summary>The name tag, the leaderboard, and the manager that holds their flags.</summary>
public static class NameTagTemplates
{
    /// <summary>
    /// Scales the canvas from interface units to the world: the 480 wide plate becomes 4.32 across.
    /// </summary>
    const float MetresPerUnit = 0.009f;
    const float AboveRider = 2.9f;
    const int Rows = 6;
    /// <summary>
    /// Rows are 120 high, so this leaves a gap of 20 between them.
    /// </summary>
    const float RowPitch = 140;

    /// <summary>Goes at a bike's origin, and floats above its rider.</summary>
    public static readonly Template NameTag = new("NameTag", BuildNameTag);

    /// <summary>Goes on a screen canvas.</summary>
    public static readonly Template Leaderboard = new("Leaderboard", BuildLeaderboard);

    static readonly Template Manager = new(FakePlayerDataManager.TemplateName, () =>
        new Node("").With(new FakePlayerDataManager { flags = Flags.Countries, flagDefaults = Flags.Defaults }));

    public static void Register()
    {
        Resources.Register(Manager.Name, () => Manager);
        // The method itself is passed, not its result, so no JSON is made at this point.
        Resources.Register(FakePlayerDataManager.NicknameAsset, Nicknames.AsJson);
    }

    static Node BuildNameTag()
    {
        // Texts and flag start empty for UIFakePlayer to fill. It gets both this full plate and
        // the bare rank below, which starts hidden in the same canvas.
        var full = Ui.Chip(480, 96).Named("Full").Holding(
            Ui.Picture(null, 90, 60).At(Anchor.Left, 74, 0).As(out var flag),
            Ui.Text("", 48, 320).At(52, 2).As(out var name),
            Ui.Tag(120, 84, Palette.Gold).At(0, 84).Holding(Ui.Text("", 58, 80).At(0, 2).As(out var rank)).As(out var badge));
        var rankOnly = Ui.Headline("", 110, 200).Named("RankOnly").Hidden();

        var canvas = Ui.Box("Canvas").Scaled(MetresPerUnit).At(0, AboveRider)
            .Having(new Canvas { InWorld = true }).Holding(full, rankOnly);
        // The rotation follower is added to the canvas switched off, and handed over through
        // rotationConstraint.
        return new Node("").With(canvas).With(new UIFakePlayer
        {
            contentMulti = full.Node,
            rankLabelOrder = rankOnly,
            avatar = flag,
            displayName = name,
            rankGroup = badge.Node,
            rankLabel = rank,
            rotationConstraint = canvas.Add(new RotationFollower { Enabled = false }),
        });
    }

    static Node BuildLeaderboard()
    {
        // The list must be made here: a lazy query would build new rows each time it was read, and
        // the dialog and rankList would hold different ones. Row centres run from -170 to -870, in
        // a dialog 990 high.
        var rows = Enumerable.Range(0, Rows).Select(index => Row().At(Anchor.Top, 0, -170 - index * RowPitch)).ToList();
        return Ui.Dialog("STANDINGS", 960, 150 + Rows * RowPitch).Holding(rows)
            .Having(new UIFakePlayerOrder { rankList = rows }).Node;
    }

    /// <summary>
    /// The flag keeps the 3 to 2 shape of the 90 by 60 sprites. The name is placed by its left
    /// edge, so it runs from 274 to 764 within the 800 wide card.
    /// </summary>
    static UIFakePlayerContent Row() => Ui.Card(800, 120).Named("Row").As(out var card).Having(new FadeGroup()).Holding(
            Ui.Headline("", 72, 90).At(Anchor.Left, 72, 2).As(out var rank),
            Ui.Picture(null, 108, 72).At(Anchor.Left, 192, 0).As(out var flag),
            Ui.Text("", 52, 490).Aligned(TextAlign.Left).Against(Anchor.Left, 274, 2).As(out var name))
        .Box.Add(new UIFakePlayerContent
        {
            background = card,
            rank = rank,
            avatar = flag,
            displayName = name,
            colorPlayer = Palette.Go,
            colorOther = Palette.Night.Lighter(0.12f),
            startPosOffset = new Vector3(70, 0, 0),
        });
}
