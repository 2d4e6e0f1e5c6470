namespace Duskward.Scenes;

/// <summary>A run started without the home screens: chapter, level and class by their index in the catalogues.</summary>
public sealed record DirectRun(int Chapter, int Level, int Class);
