/*
 * Chooses a rival's target lane and speed. While racing and not being pushed, the frame step calls
 * ChooseLane and then TuneSpeed; the physics step eases offset towards randomAiMove and gets the
 * steering from LeanInput. A push takes over randomAiMove, and the frame step leaves both choices
 * alone until it ends.
 */
namespace NitroRibbon.Game.Race.Bikes;

// Where on the road a rival wants to be, and how fast.
public sealed partial class AIBike
{
    const float SlowestChoosingSpeed = 0.25f;
    const float SwerveLane = 5;
    const float SwerveDivide = 0.5f;
    const float PushSeconds = 2;
    const float StoppedPlayerSpeed = 1;
    const float Standstill = 0.15f;
    const float WaitSeconds = 5;
    const float AccelerationTimeAfterWait = 6.5f;
    /// <summary>
    /// Below Standstill, so a rival braked to 0 and clamped to this still counts as standing.
    /// </summary>
    const float LowestSpeed = 0.1f;
    const float HighestSpeed = 500;

    /// <summary>The offset that the rival is heading for.</summary>
    public float randomAiMove;

    /// <summary>Swerving round an obstacle.</summary>
    public bool autoTurn;

    /// <summary>Being pushed to the edge of the road.</summary>
    public bool isImpactWithAnotherBike;
    public required CheckObstacle checkObstacle;
    public Curve speedCurve = new();

    float countDown;

    // The time that a rival will spend, in a whole level, on braking for a player who has stopped.
    float speedSlowDownPlayer = 3;
    float speedWaitTime = WaitSeconds;
    bool waitDone;

    /// <summary>
    /// Expects isImpactWithAnotherBike to be set already, and clears it after two seconds. Without
    /// the flag ChooseLane could replace the edge target in the meantime.
    /// </summary>
    public IEnumerator<Wait> MoveImpact(bool right)
    {
        randomAiMove = right ? RaceLaneLimit : -RaceLaneLimit;
        yield return Wait.Seconds(PushSeconds);
        isImpactWithAnotherBike = false;
    }

    void RestartLaneTimer() => countDown = Chance.Range(2, 4);

    void ChooseLane()
    {
        if (speed <= SlowestChoosingSpeed)
            return;

        if (autoTurn)
        {
            randomAiMove = checkObstacle.offsetAtCheck < SwerveDivide ? SwerveLane : -SwerveLane;
        }
        else if (countDown > 0)
        {
            countDown -= Time.SmoothDelta;
        }
        else
        {
            RestartLaneTimer();
            randomAiMove = Chance.Range(-(int)RaceLaneLimit, (int)RaceLaneLimit);
        }
    }

    /// <summary>
    /// Steers by the gap as a share of the target, from -1 to 1. Target 4 at offset 3 gives 2 *
    /// 0.25 = 0.5, and target -4 at offset -3 gives -0.625. Beyond the target the share is negative
    /// and clamps to 0.
    /// </summary>
    float LeanInput()
    {
        var share = randomAiMove == 0 ? 0 : (randomAiMove - offset) / randomAiMove;
        return randomAiMove > 0 ? (2 * share).Clamp01() : -(2.5f * share).Clamp01();
    }

    void TuneSpeed()
    {
        var playerSpeed = Game.currentBikeController.CurrentSpeed;
        if (playerSpeed < StoppedPlayerSpeed)
            WaitForPlayer();
        if (waitDone || playerSpeed > StoppedPlayerSpeed)
        {
            speedWaitTime = WaitSeconds;
            speed = speedCurve.Evaluate(CurrentPosOnSpline);
        }
        speed = Math.Clamp(speed, LowestSpeed, HighestSpeed);
    }

    void WaitForPlayer()
    {
        if (speedSlowDownPlayer > 0)
        {
            speedSlowDownPlayer -= Time.SmoothDelta;
            // Speed falls roughly in line with the braking time left: a frame of 0.02 seconds with
            // 2 left takes off one hundredth.
            speed *= speedSlowDownPlayer > 0 ? 1 - (Time.Delta / speedSlowDownPlayer).Clamp01() : 0;
        }
        if (speed >= Standstill || speedWaitTime <= 0)
            return;

        speedWaitTime -= Time.SmoothDelta;
        // Set after about 4.85 of the 5 seconds, which lets TuneSpeed go back to the curve while
        // the player still stands.
        waitDone = speedWaitTime < Standstill;
        if (waitDone)
            accelerationTime = AccelerationTimeAfterWait;
    }
}
