namespace NitroRibbon.Services;

/// <summary>
/// Makes a stand-in answer late and through the main-thread queue, as a real service does. The delay is counted in the
/// application's real time, so a headless run repeats exactly.
/// </summary>
static class Latency
{
    /// <summary>How long a call that stays on the device takes.</summary>
    public const float Brief = 0.03f;

    public static void After(float seconds, Action answer) => App.Local<Waiting>().Add(Time.RealNow + seconds, answer);

    sealed class Waiting
    {
        readonly PriorityQueue<Action, (double DueAt, long Order)> answers = new();
        readonly Action deliver;
        long added;
        bool isPosted;

        public Waiting() => deliver = Deliver;

        public void Add(double dueAt, Action answer)
        {
            answers.Enqueue(answer, (dueAt, added++));
            LookAgainNextFrame();
        }

        void Deliver()
        {
            isPosted = false;
            while (answers.TryPeek(out _, out var when) && when.DueAt <= Time.RealNow)
                App.Guard(answers.Dequeue());
            LookAgainNextFrame();
        }

        void LookAgainNextFrame()
        {
            if (isPosted || answers.Count == 0)
                return;
            isPosted = true;
            App.Current.MainThread.Post(deliver);
        }
    }
}
