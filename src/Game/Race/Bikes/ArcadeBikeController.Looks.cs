namespace NitroRibbon.Game.Race.Bikes;

// The model, the paint and the rider that the garage has chosen, and the turn that the road is taking.
public sealed partial class ArcadeBikeController
{
    const float TurnCheckSeconds = 3;
    const float TurnThreshold = 0.005f;

    /// <summary>One model for each upgrade stage.</summary>
    public required List<Node> bikeModel;

    /// <summary>In the order of <see cref="StoredChoices.CharacterKeys"/>.</summary>
    public required List<Node> characterModels;
    public required List<MeshRenderer> bikeMats;

    readonly Dictionary<string, Node> bikeDic = [];
    Vector3 lastFwd;
    float countDownTurning;
    bool turningLeft, turningRight;
    bool allowCountDown = true;

    public Node CurrentRider => bikeDic[GameDatas.CurrentCharacter];

    public void ChoseBike()
    {
        var stage = Gui.ShownBike.currentUpgrade;
        foreach (var (index, model) in bikeModel.Index())
            model.SetActive(index == stage);
    }

    public void ChangeBikeSkin(string bike, Texture? skin) => bikeMats.ForEach(renderer => renderer.MainTexture = skin);

    /// <summary>Notes which way the bike has turned since the last check, for the lean at the edge of the road.</summary>
    public void CheckTurn()
    {
        var counting = countDownTurning > 0 && allowCountDown;
        countDownTurning = counting ? countDownTurning - Time.SmoothDelta : TurnCheckSeconds;
        allowCountDown = false;
        if (countDownTurning != TurnCheckSeconds)
            return;

        var turn = Vector3.Cross(Node.Forward, lastFwd).Y;
        lastFwd = Node.Forward;
        turningRight = turn < -TurnThreshold;
        turningLeft = turn > TurnThreshold;
        allowCountDown = turningRight || turningLeft;
    }
}
