namespace Cloudstep.Desktop;

/// <summary>Why the game cannot start, as one line that tells the player what to do.</summary>
public sealed class StartException(string advice) : Exception(advice.ReplaceLineEndings(" "));
