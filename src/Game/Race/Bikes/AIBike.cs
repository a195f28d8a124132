namespace NitroRibbon.Game.Race.Bikes;

/// <summary>A rival. It picks its own lanes, and takes its speed from a curve over the race's progress.</summary>
public sealed partial class AIBike : RaceBike
{
    const float StartThrottleCap = 0.45f;
    const float LowestFlyingThrottle = 0.9f;
    const float ComebackProtectionSeconds = 3;
    const float LeanDegrees = -25;
    const float LeanBlend = 0.05f;
    const float UprightBlend = 0.1f;
    const float SkidInput = 0.2f;

    /// <summary>The player has taken this rival out once, and cannot again.</summary>
    public bool isDead;

    /// <summary>Off for the first seconds of a race, which gives the player a fair start.</summary>
    public bool fullThrottle;

    /// <summary>Seconds for which obstacles still cannot take this rival out.</summary>
    public float timeDie = 2;

    /// <summary>The rider models. The first is the player's default, which no rival wears.</summary>
    public required List<Node> rider;
    public Node currentRider = null!;
    public required List<Node> BikeModels;
    public required MeshRenderer bike1Mats, bike2Mats, bike3Mats, bike4Mats;

    /// <summary>Where the rider is thrown from when the player takes this rival out.</summary>
    public required Node hitSpawn;

    static bool IsRacing => Game.currentState is GAMESTATE.Playing or GAMESTATE.End;

    protected override float SlowDownSeconds => 3;

    public void ChangeBikeSkin(string bike, Texture skin)
    {
        MeshRenderer[] renderers = [bike1Mats, bike2Mats, bike3Mats, bike4Mats];
        renderers.ElementAtOrDefault(StoredChoices.BikeNames.IndexOf(bike))?.MainTexture = skin;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isImpactWithAnotherBike = false;
        StartRoutine(SpendProtection());
    }

    protected override void OnStart()
    {
        base.OnStart();
        randomAiMove = offset;
        RestartLaneTimer();
        currentRider = rider[Chance.Range(1, rider.Count)];
        currentRider.SetActive(true);
        Chance.Pick(BikeModels).SetActive(true);
    }

    protected override void OnFrame()
    {
        FeelGround();
        if (horizontalInput != 0 && MathF.Abs(offset) < RaceLaneLimit)
            Lean(LeanDegrees * horizontalInput, LeanBlend);
        else
            Lean(RoadRoll, UprightBlend);
        SoundEngine(ThrottledSpeed);
        Sound(engineSoundSkid, MathF.Abs(horizontalInput) > SkidInput);
        offset = Math.Clamp(offset, -RaceLaneLimit, RaceLaneLimit);
        SpinWheels();

        if (isImpactWithAnotherBike || !IsRacing)
            return;
        ChooseLane();
        TuneSpeed();
    }

    protected override void OnPhysicsStep()
    {
        splineFollower.Speed = ThrottledSpeed;
        if (IsRacing)
        {
            if (isGrounded && accelaration < (fullThrottle ? 1 : StartThrottleCap))
                Accelerate();
            else if (!isGrounded && accelaration > LowestFlyingThrottle)
                Coast();
            offset += Time.Step * (randomAiMove - offset);
        }
        else
        {
            Coast(1 / accelerationTime);
        }
        horizontalInput = LeanInput();
        FollowRoad();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        timeDie = ComebackProtectionSeconds;
    }

    IEnumerator<Wait> SpendProtection()
    {
        for (; timeDie > 0; timeDie -= Time.SmoothDelta)
            yield return Wait.NextFrame;
    }
}
