namespace NitroRibbon.Engine.Audio;

/// <summary>Keeps a mix under full scale. It looks a little ahead, so the volume is already down when a peak arrives.</summary>
sealed class Limiter
{
    const float Ceiling = 0.9f;
    const int LookAhead = 128;
    const float Attack = 8f / LookAhead;
    const float Release = 1 / (0.15f * Clip.SampleRate);

    readonly Vector2[] delayed = new Vector2[LookAhead];
    int cursor, holdLeft;
    float allowed = 1, gain = 1;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var needed = Ceiling / Math.Max(Ceiling, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            if (needed < 1)
                holdLeft = LookAhead;
            else if (holdLeft > 0)
                holdLeft--;
            else
                allowed += (1 - allowed) * Release;
            allowed = Math.Min(allowed, needed);
            gain += (allowed - gain) * Attack;

            (frame, delayed[cursor]) = (delayed[cursor] * gain, frame);
            cursor = (cursor + 1) % LookAhead;
        }
    }
}
