namespace Game.Sdk;

/// <summary>Waiting for a service, but not for ever.</summary>
internal static class Patience
{
    /// <summary>Stands for a moment that has never been: any span measured from it is long enough.</summary>
    public const float Never = DataSdkManager.MinRealtimeFromStart;

    extension(Component owner)
    {
        /// <summary>Asks after every step of game time until the condition holds or the seconds are spent.</summary>
        public Wait Poll(Func<bool> condition, float seconds, float step) =>
            Wait.For(owner.Run(Steps(condition, seconds / step, Wait.Seconds(step))));

        public Wait PollInRealTime(Func<bool> condition, float seconds, float step) =>
            Wait.For(owner.Run(Steps(condition, seconds / step, Wait.RealSeconds(step))));
    }

    extension(Signal signal)
    {
        public void AddIfGiven(Action? listener)
        {
            if (listener is not null)
                signal.Add(listener);
        }

        public void RaiseAndClear()
        {
            signal.Raise();
            signal.Clear();
        }
    }

    // Steps are counted, since a budget that is counted down in floats drifts by a whole step.
    private static IEnumerable<Wait> Steps(Func<bool> condition, float count, Wait step)
    {
        const float Slack = 0.001f;
        for (var taken = 0; taken < count - Slack && !condition(); taken++)
            yield return step;
    }
}
