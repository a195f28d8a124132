namespace NitroRibbon.Game.Screens;

// The panel with the name, the stars and the stats of the bike on display.
public sealed partial class GUIManager
{
    /// <summary>Speeds are shown at twice their value, here as on the speedometer.</summary>
    public const int ShownPerSpeed = 2;

    const float TypingSeconds = 0.025f;
    const float CountingScale = 1.3f;
    const float CountingSwellSeconds = 0.1f;
    const float GaugeFillPerSecond = 0.5f;
    const float FullSpeed = 110, SlowestAcceleration = 8, FullHandling = 100, FullNitro = 70;

    static readonly Color GaugeGrowing = new(0, 1, 0);
    static readonly Color GaugeShrinking = new(1, 0, 0);

    public Label nameBikeText = null!;
    public Label textStage = null!;
    public Image star = null!;

    /// <summary>The pictures of one to five stars.</summary>
    public Sprite[] stars = [];

    public Image speedSlider = null!, acceSlider = null!, handleSlider = null!, nitroSlider = null!;
    public Label speedValueBikeText = null!, speedValueUpgradeBikeText = null!;
    public Label accelerationBikeText = null!, accelerationUpgradeBikeText = null!;
    public Label handlingValueBikeText = null!, handlingValueUpgradeBikeText = null!;
    public Label nitroValueBikeText = null!, nitroValueUpgradeBikeText = null!;

    /// <summary>The top-speed gauge's colour at rest.</summary>
    public Color sliderColor = new(0, 1, 0.951f);

    Routine[] infoEffects = [];

    /// <param name="upgrade">Afterwards moves on to the next stage, or offers a new bike, if the stage is complete.</param>
    public void LoadBikeInfo(bool upgrade)
    {
        var bike = ShownBike;
        // Left running, the effects for the last bike would fight these over the same labels.
        Array.ForEach(infoEffects, effect => effect.Stop());
        infoEffects =
        [
            StartRoutine(TextEffect(bike.shownName)),
            StartRoutine(TextEffect2(speedValueBikeText.Text, bike.topSpeed * ShownPerSpeed, VALUETYPE.Speed)),
            StartRoutine(ImageSlider(speedSlider, bike.topSpeed, VALUETYPE.Speed)),
        ];

        SetStarBike(bike.rateStar);
        TextEffect2NonCour(bike.accelaration, VALUETYPE.Accelaration);
        TextEffect2NonCour(bike.handling, VALUETYPE.Handling);
        TextEffect2NonCour(bike.nitro, VALUETYPE.Nitro);
        ImageSliderNoneCour(acceSlider, bike.accelaration, VALUETYPE.Accelaration);
        ImageSliderNoneCour(handleSlider, bike.handling, VALUETYPE.Handling);
        ImageSliderNoneCour(nitroSlider, bike.nitro, VALUETYPE.Nitro);
        UpdateValueText(bike.UpgradeUse.speedUpgrade.currentStage, bike, VALUETYPE.Speed);
        UpdateValueText(bike.UpgradeUse.acceleUpgrade.currentStage, bike, VALUETYPE.Accelaration);
        UpdateValueText(bike.UpgradeUse.nitroUpgrade.currentStage, bike, VALUETYPE.Nitro);
        var (present, next) = StageNumbersOf(bike);
        textStage.Text = $"{LevelPrefix}{present}/{next}";

        if (upgrade)
            CheckStage(bike);
    }

    public void SetStarBike(int rate) => star.Sprite = stars.ElementAtOrDefault(rate - 1) ?? star.Sprite;

    /// <summary>Types the bike's name out.</summary>
    public IEnumerator<Wait> TextEffect(string sentece)
    {
        nameBikeText.Text = "";
        foreach (var letter in sentece)
        {
            nameBikeText.Text += letter;
            yield return Wait.Seconds(TypingSeconds);
        }
    }

    /// <summary>
    /// Counts a stat's label in ones from the number in <paramref name="text"/> until it reaches or passes the target.
    /// </summary>
    public IEnumerator<Wait> TextEffect2(string text, float target, VALUETYPE type)
    {
        var label = LabelsOf(type).Value;
        var shown = int.TryParse(text, out var present) ? present : 0;
        var step = Math.Sign(target - shown);
        label.Node.TweenScale(CountingScale, CountingSwellSeconds);
        while ((target - shown) * step > 0)
        {
            label.SetNumber(shown += step);
            yield return Wait.Seconds(TypingSeconds);
        }
        label.Node.TweenScale(1, CountingSwellSeconds);
    }

    public void TextEffect2NonCour(float value, VALUETYPE type) => LabelsOf(type).Value.Text = StatText(value);

    /// <summary>Runs a gauge to a stat's value, green on the way up and red on the way down.</summary>
    public IEnumerator<Wait> ImageSlider(Image slider, float target, VALUETYPE type)
    {
        var fill = GaugeFill(target, type);
        var way = Math.Sign(fill - slider.Fill);
        while ((fill - slider.Fill) * way > 0)
        {
            slider.Color = way > 0 ? GaugeGrowing : GaugeShrinking;
            slider.Fill += way * GaugeFillPerSecond * Time.SmoothDelta;
            yield return Wait.NextFrame;
        }
        slider.Color = sliderColor;
    }

    public void ImageSliderNoneCour(Image slider, float target, VALUETYPE type) => slider.Fill = GaugeFill(target, type);

    /// <summary>Shows what the <paramref name="stage"/> bars that are bought in this stage have brought a stat to.</summary>
    public void UpdateValueText(int stage, ItemBike item, VALUETYPE valueType)
    {
        var label = LabelsOf(valueType).Gain;
        label.Node.SetActive(true);
        label.Text = stage == 0 ? "" : valueType switch
        {
            VALUETYPE.Speed => $"+{StatText(GainOf(UPGRADETYPE.Speed) * ShownPerSpeed)}",
            VALUETYPE.Accelaration => $"-{StatText(Math.Abs(GainOf(UPGRADETYPE.Accelaration)))}",
            VALUETYPE.Nitro => $"+{StatText(GainOf(UPGRADETYPE.Nitro))}",
            _ => "",
        };

        float GainOf(UPGRADETYPE stat) => item.UpgradeUse[stat].Upgrades[stage - 1].valueUpgrade;
    }

    /// <summary>The shortest text of a value, without the noise that adding floats leaves in the last digit.</summary>
    static string StatText(float value) => $"{value:0.###}";

    static float GaugeFill(float value, VALUETYPE type) => (type switch
    {
        VALUETYPE.Speed => value / FullSpeed,
        VALUETYPE.Accelaration => (SlowestAcceleration - value) / SlowestAcceleration,
        VALUETYPE.Handling => value / FullHandling,
        VALUETYPE.Nitro => value / FullNitro,
        _ => 0,
    }).Clamp01();

    (Label Value, Label Gain) LabelsOf(VALUETYPE type) => type switch
    {
        VALUETYPE.Speed => (speedValueBikeText, speedValueUpgradeBikeText),
        VALUETYPE.Accelaration => (accelerationBikeText, accelerationUpgradeBikeText),
        VALUETYPE.Handling => (handlingValueBikeText, handlingValueUpgradeBikeText),
        _ => (nitroValueBikeText, nitroValueUpgradeBikeText),
    };
}
