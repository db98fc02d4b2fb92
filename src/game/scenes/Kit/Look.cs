using Mosaikon;

namespace Facetra;

/// <summary>The game's look, by name: a calm ground, one accent, thin round icons, and motion that is quick and soft.</summary>
public static class Look
{
    public static class Colors
    {
        public static readonly Color Accent = Color.FromHex(0x6C4DF6);

        /// <summary>The accent for words and thin lines, which need more light on the dark ground.</summary>
        public static readonly Tone AccentInk = new(Accent, Color.FromHex(0x9B86FF));

        /// <summary>A track or a halo: the accent, mostly sunk into the ground.</summary>
        public static readonly Tone AccentWash = new(Color.FromHex(0xCFC7F8), Color.FromHex(0x42346F));

        public static readonly Color OnAccent = Color.White;

        /// <summary>Words and icons.</summary>
        public static readonly Tone Ink = new(Palette.DarkColor, Palette.LightColor);

        /// <summary>Words and icons that matter less.</summary>
        public static readonly Tone SoftInk = new(Color.FromHex(0x68657F), Color.FromHex(0x9D98B2));

        /// <summary>Icons of what can't be had yet.</summary>
        public static readonly Tone FaintInk = new(Color.FromHex(0xA3A0BA), Color.FromHex(0x6F6886));

        /// <summary>Rules and outlines.</summary>
        public static readonly Tone Line = new(Color.FromHex(0xBDBAD2), Color.FromHex(0x554E68));

        /// <summary>The cut rim of a tile.</summary>
        public static readonly Tone Bezel = new(Color.FromHex(0xA797F3), Color.FromHex(0x7461CF));

        /// <summary>The face of a quiet button, or of a switch that is off.</summary>
        public static readonly Tone Quiet = new(Color.FromHex(0xDCDAEB), Color.FromHex(0x433B5B));

        /// <summary>The face of a dialog.</summary>
        public static readonly Tone Card = new(Color.FromHex(0xFBFAFF), Color.FromHex(0x312949));

        public static readonly Tone GroundCenter = new(Color.FromHex(0xFAF9FE), Color.FromHex(0x2A2140));
        public static readonly Tone GroundEdge = new(Palette.LightColor, Palette.DarkBack);
        public static readonly Color Drift = Accent.WithAlpha(0.075f);
        public static readonly Color Shade = Color.FromHex(0x0B0720).WithAlpha(0.58f);
        public static readonly Color Toast = Color.FromHex(0x3A2A8C);
        public static readonly Color SplashCenter = Accent;
        public static readonly Color SplashEdge = Color.FromHex(0x3B22AE);
    }

    public static class Words
    {
        /// <summary>A word of praise.</summary>
        public static readonly TextStyle Display = new(112, Colors.AccentInk, IsBold: true);

        public static readonly TextStyle Title = new(68, Colors.Ink, IsBold: true, Tracking: 3, IsUpper: true);
        public static readonly TextStyle Heading = new(62, Colors.Ink, IsBold: true);
        public static readonly TextStyle Body = new(48, Colors.SoftInk);
        public static readonly TextStyle Button = new(50, Colors.Ink, IsBold: true);
        public static readonly TextStyle Caption = new(42, Colors.Ink);
        public static readonly TextStyle Footnote = new(34, Colors.SoftInk);
    }

    public static class Buttons
    {
        /// <summary>The one thing to do next.</summary>
        public static readonly ButtonStyle Primary = new(Colors.Accent, Colors.OnAccent);

        public static readonly ButtonStyle Quiet = new(Colors.Quiet, Colors.Ink);
        public static readonly ButtonStyle Outline = new(Colors.Line, Colors.Ink, IsOutline: true);

        /// <summary>Above things that scroll.</summary>
        public static readonly ButtonStyle Floating = new(Colors.Card, Colors.Ink);
    }

    public static class Sizes
    {
        /// <summary>From the edge of the screen to its content.</summary>
        public const float Margin = 90f;

        public const float Gap = 40f;
        public const float Icon = 88f;
        public const float TouchRadius = 80f;
        public const float LargeButton = 184f;
        public const float SmallButton = 136f;
        public const float PillWidth = 420f;
        public const float PillHeight = 120f;
        public const float Rule = 3f;
        public const float Track = 20f;
        public const float BarWidth = 620f;
        public const float Knob = 76f;
        public const int TextWidth = 900;

        /// <summary>From the top of the screen to the middle of its title.</summary>
        public const float TitleDrop = 170f;

        /// <summary>From a corner of the screen to the middle of the button there.</summary>
        public static readonly Vector2 CornerInset = new(101f, 101f);
    }

    public static class Curves
    {
        /// <summary>Sets off at once, and arrives gently.</summary>
        public static readonly Curve Soft = Curve.EaseOut;

        /// <summary>Goes a little too far, and comes back.</summary>
        public static readonly Curve Pop = new(new(0f, 0f, OutSlope: 4f), new(0.55f, 1.07f), new(1f, 1f));
    }

    /// <summary>Which cameras see an object.</summary>
    public static class Layers
    {
        public const int Screen = 0;
        public const int Ground = 1;

        /// <summary>On screen like the rest, but a camera can pick it out.</summary>
        public const int Artwork = 2;

        /// <summary>For the dialog camera alone.</summary>
        public const int Dialog = 3;

        /// <summary>For neither of the core's cameras: only for one that draws to a texture.</summary>
        public const int Offscreen = 4;

        public static int Mask(int layer) => 1 << layer;
    }

    /// <summary>Sorting orders. Screens are at 0, and may use what lies between the ground and the toasts.</summary>
    public static class Orders
    {
        public const int Ground = -1000;
        public const int Shade = -1;
        public const int Cheats = 800;
        public const int Toast = 900;
        public const int Curtain = 1000;
        public const int Splash = 2000;
    }
}
