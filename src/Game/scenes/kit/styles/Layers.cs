namespace Checkers;

/// <summary>Drawing orders of what lies over what, across scenes.</summary>
public static class Layers
{
    public const int Backdrop = -100;
    public const int Hud = 100;
    public const int Windows = 100;
    public const int Notices = 400;
    public const int Banner = 500;
    public const int Dialogs = 600;
    public const int Celebrations = 700;
    public const int Platform = 1000;
}
