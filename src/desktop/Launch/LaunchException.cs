namespace Facetra.Desktop;

/// <summary>Why the game can't start, in one plain sentence for the player.</summary>
public class LaunchException(string sentence) : RefusalException(sentence);
