namespace Pilamo.Pilot;

/// <summary>What the pilot reads off a runner.</summary>
internal static class RunnerReadings
{
    extension(MotionControl runner)
    {
        /// <summary>The animator's state that is playing or being blended into.</summary>
        public string? Pose => (runner.animator.Next.State ?? runner.animator.Current.State)?.Name;
    }
}
