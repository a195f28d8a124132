using NitroRibbon.Engine.Particles;

namespace NitroRibbon.Game.Screens.Garage;

/// <summary>The home scene's display. It shows exactly one bike, in its stage and paint, and one rider.</summary>
public sealed class BikeHome : Component
{
    const float MusicDuringChange = -10;
    const float ZoomSeconds = 0.5f;
    const float LeaveSeconds = 0.5f;
    const float ArriveSeconds = 1;
    const float CheerSeconds = 1.5f;

    public required Node camZoom;
    public required Node fx;

    /// <summary>In the order of <see cref="StoredChoices.BikeNames"/>. Each has one child for each stage.</summary>
    public required Node[] bikes;

    /// <summary>In the order of <see cref="StoredChoices.CharacterKeys"/>.</summary>
    public required Node[] riders;

    /// <summary>The painted parts of each bike.</summary>
    public required MeshRenderer[] bike1Mats, bike2Mats, bike3Mats, bike4Mats;

    public required ParticleEmitter effectOnChanged;
    public required ParticleEmitter effectOnChanged1;
    public required ParticleEmitter effectOnUpgrade;

    Dictionary<string, Node> bikeDic = [];
    bool spawnFirstTime;
    bool isChanging;

    /// <summary>The bike whose paints the garage's colour list holds.</summary>
    string? listedBike;

    static GUIManager Gui => GUIManager.Instance;

    public void ChangeBikeSkin(string bike, Texture? skinTexture)
    {
        MeshRenderer[][] partsOfEachBike = [bike1Mats, bike2Mats, bike3Mats, bike4Mats];
        foreach (var part in partsOfEachBike.ElementAtOrDefault(GarageKeys.NumberOf(bike) - 1) ?? [])
            part.MainTexture = skinTexture;
    }

    public void ChangeBikeUpgrade(string bike, int upgrade, bool change) => StartRoutine(IChangeUpgrade(bike, upgrade, change));

    /// <summary>Shows a bike's model for a stage: at once, or with <paramref name="change"/> as a show of four seconds.</summary>
    public IEnumerator<Wait> IChangeUpgrade(string bike, int upgrade, bool change)
    {
        var stages = bikeDic[bike].Children;
        if (!change)
        {
            ShowOnly(stages, stages[upgrade]);
            yield break;
        }

        isChanging = true;
        // Not stored, so that the player's own level survives whatever happens meanwhile.
        SoundManager.Instance.OverrideMusicLevel(MusicDuringChange);
        PopupManager.Instance.ClosePopup(POPUP.InfoBikePanel);
        PopupManager.Instance.ClosePopup(POPUP.MainInfoPanel);
        camZoom.SetActive(true);
        yield return Wait.Seconds(ZoomSeconds);

        Play(SoundName.UpgradeSlide);
        stages.ElementAtOrDefault(upgrade - 1)?.Get<StageLift>()?.FadeOut(LeaveSeconds);
        yield return Wait.Seconds(LeaveSeconds);

        ShowOnly(stages, stages[upgrade]);
        Play(SoundName.UpgradeSlide);
        stages[upgrade].Get<StageLift>()?.FadeIn(ArriveSeconds);
        yield return Wait.Seconds(ArriveSeconds);

        fx.SetActive(true);
        Play(SoundName.GiftOpen);
        Play(SoundName.CrowdCheear);
        yield return Wait.Seconds(CheerSeconds);

        ClearStage();
        PopupManager.Instance.ShowPopup(POPUP.InfoBikePanel);
        PopupManager.Instance.ShowPopup(POPUP.MainInfoPanel);
        yield return Wait.Seconds(ZoomSeconds);
        EndChange();
    }

    public void PlayEffectChanged() => effectOnChanged.Play();

    public void PlayEffectChanged1() => effectOnChanged1.Play();

    protected override void OnCreate() =>
        bikeDic = StoredChoices.BikeNames.Zip(bikes).Concat(StoredChoices.CharacterKeys.Zip(riders)).ToDictionary();

    protected override void OnEnable()
    {
        if (!spawnFirstTime)
            (Gui.currentSlectedBike, Gui.currentSlectedCharacter) = (GameDatas.CurrentBike, GameDatas.CurrentCharacter);
        spawnFirstTime = true;

        var bike = Gui.ShownBike;
        var model = bikeDic[bike.itemName];
        ShowOnly(model.Children, model.Children[bike.currentUpgrade]);
        ShowOnly(bikes, model);
        ShowOnly(riders, bikeDic[Gui.currentSlectedCharacter]);
        ChangeBikeSkin(bike.itemName, bike.GetSkin());
        if (listedBike != bike.itemName)
            Gui.SpawnItemColor();
        listedBike = bike.itemName;
    }

    // Hiding the display stops its routine, which may have been in the middle of the show.
    protected override void OnDisable()
    {
        if (!isChanging)
            return;
        ClearStage();
        EndChange();
    }

    static void ShowOnly(IEnumerable<Node> models, Node shown)
    {
        foreach (var model in models.Where(model => model != shown))
            model.SetActive(false);
        shown.SetActive(true);
    }

    static void Play(SoundName sound) => SoundManager.Instance.PlaySound(sound);

    void ClearStage()
    {
        camZoom.SetActive(false);
        fx.SetActive(false);
    }

    void EndChange()
    {
        isChanging = false;
        SoundManager.Instance.OverrideMusicLevel(GameDatas.MusicValue);
    }
}
