/*
 * Spawns interface templates by hand into a level waiting at its start line, fills them with
 * made-up players and photographs them. The tags hang on the rivals' nodes, while the leaderboard
 * and then the flags share one canvas, so the board is hidden before the flags are laid out.
 */
using NitroRibbon.Content.Interface.Kit;
using NitroRibbon.Content.Interface.NameTags;
using NitroRibbon.Engine.UI;
using NitroRibbon.Game.Foundation.Profile;
using NitroRibbon.Game.Screens.NameTags;
using NitroRibbon.Playtest.Hosting;
using NitroRibbon.Playtest.Pictures;

namespace NitroRibbon.Playtest.Gallery;

/// <summary>The name tags, the leaderboard and the flags. No race uses them, so they are put on a start line here.</summary>
static class NameTagPictures
{
    const int FlagsInARow = 4;

    public static void Take(Album album)
    {
        using var game = HeadlessGame.AtLevel(1);
        // Asks for as many players as there are rivals, so that one index serves both lists.
        var rivals = FakePlayerDataManager.GetFakePlayerList(game.Rivals.Count);
        foreach (var (index, rival) in game.Rivals.Index())
        {
            var tag = NameTagTemplates.NameTag.Spawn(rival.Node).Require<UIFakePlayer>();
            tag.FillData(rivals[index]);
            tag.rank = index + 1;
            tag.Node.SetActive(true);
        }
        album.TakeAtRest(game, "name-tags");

        var canvas = SceneGraph.Add(Canvas.OnScreen("Gallery", Canvas.AboveParticles).Holding(Ui.Scrim()));
        var board = NameTagTemplates.Leaderboard.Spawn(canvas).Require<UIFakePlayerOrder>();
        // Puts FakeInfo second, behind the first rival. The filling is a routine that runs over
        // time, hence one picture early and another a second later.
        board.StartRoutine(board.DOFillData([rivals[0], DataManager.FakeInfo, .. rivals[1..]]));
        album.TakeAtRest(game, "leaderboard-filling");
        game.Run(1);
        album.TakeAtRest(game, "leaderboard");

        board.Node.SetActive(false);
        var flags = FakePlayerDataManager.Flags.Select(flag => flag.Picture).Concat(FakePlayerDataManager.instance!.flagDefaults);
        // Chunk leaves a shorter last row when the count is not a multiple of four: ten flags give
        // rows of 4, 4 and 2.
        canvas.Holding(Ui.Column(50, flags.Chunk(FlagsInARow)
            .Select(row => Ui.Row(40, row.Select(flag => Ui.Picture(flag, 210, 140))).Sized(Screen.Width, 140))));
        album.TakeAtRest(game, "flags");
    }
}
