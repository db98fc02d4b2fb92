namespace Facetra;

/// <summary>A tutorial puzzle: its artwork, how many are complete when it is due, and the sphere's first Euler angles.</summary>
public sealed record TutorialData(string workName, int completeArtworkCount, Vector3 tutorialStartRotation);
