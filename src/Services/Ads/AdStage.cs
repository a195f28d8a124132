using NitroRibbon.Engine.Input;

namespace NitroRibbon.Services.Ads;

/// <summary>The layer above the game on which all networks show their ads. No scene load touches it.</summary>
public sealed class AdStage
{
    readonly List<AdView> views = [];
    Node? playingPicture;

    public static AdStage Current => App.Local<AdStage>();

    /// <summary>Without artwork the ads run their course unseen.</summary>
    public IAdArtwork? Artwork { get; set; }

    /// <summary>The full-screen ad that is up, if any.</summary>
    public AdPlayback? Playing { get; private set; }

    /// <summary>The banners and rectangles that are on screen.</summary>
    public IReadOnlyList<AdView> Views => views;

    internal void Play(AdPlayback playback)
    {
        Playing = playback;
        playingPicture = Put(Artwork?.Draw(playback)).With(new BackKeyCloses(playback));
    }

    internal void End()
    {
        Playing = null;
        Remove(playingPicture);
    }

    internal Node Add(AdView view)
    {
        views.Add(view);
        return Put(Artwork?.Draw(view));
    }

    internal void Remove(AdView view, Node picture)
    {
        views.Remove(view);
        Remove(picture);
    }

    static Node Put(Node? picture)
    {
        picture ??= new Node("Ad");
        SceneGraph.KeepAcrossLoads(picture);
        return picture;
    }

    static void Remove(Node? picture)
    {
        picture?.SetActive(false);
        picture?.Destroy();
    }

    // The press is taken even while the ad cannot be closed: the game would answer it by running on under the ad.
    sealed class BackKeyCloses(AdPlayback playback) : Component
    {
        protected override void OnFrame()
        {
            if (App.Current.Input.TakePress(Key.Back))
                playback.Close();
        }
    }
}
