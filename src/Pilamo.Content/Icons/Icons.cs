/*
 * Holds the icons as ready sprites, each made from an embedded SVG text by Load. The initialisers
 * run once, together, when the class is first set up, and the getters then hand back the stored
 * sprites. One failing load therefore fails the whole class: every icon becomes unusable, not just
 * the one whose drawing is missing.
 */
namespace Pilamo.Content;

/// <summary>The icon family: white lines, 2 wide on a grid of 24, to be tinted. Only the coin has colours of its own.</summary>
public static class Icons
{
    /// <summary>On black, to take a colour that is added to it.</summary>
    public static Sprite Avatar { get; } = Load("avatar");

    public static Sprite Back { get; } = Load("back");

    public static Sprite Bag { get; } = Load("bag");

    public static Sprite Banana { get; } = Load("banana");

    public static Sprite Bulb { get; } = Load("bulb");

    public static Sprite Camera { get; } = Load("camera");

    public static Sprite Check { get; } = Load("check");

    /// <summary>
    /// The file name is written out, not derived from the property: words are lower case and joined
    /// by hyphens, so ChevronDown reads chevron-down.svg. Renaming either side means changing the
    /// string by hand.
    /// </summary>
    public static Sprite ChevronDown { get; } = Load("chevron-down");

    public static Sprite ChevronLeft { get; } = Load("chevron-left");

    public static Sprite ChevronRight { get; } = Load("chevron-right");

    public static Sprite ChevronUp { get; } = Load("chevron-up");

    public static Sprite Clock { get; } = Load("clock");

    public static Sprite Close { get; } = Load("close");

    public static Sprite Coin { get; } = Load("coin");

    public static Sprite Display { get; } = Load("display");

    public static Sprite Flag { get; } = Load("flag");

    public static Sprite Flash { get; } = Load("flash");

    public static Sprite Floor { get; } = Load("floor");

    public static Sprite Gift { get; } = Load("gift");

    public static Sprite Globe { get; } = Load("globe");

    public static Sprite Hammer { get; } = Load("hammer");

    /// <summary>A drawing in colours of its own, pointing up.</summary>
    public static Sprite Hand { get; } = Load("hand");

    public static Sprite Heart { get; } = Load("heart");

    public static Sprite Home { get; } = Load("home");

    public static Sprite Hourglass { get; } = Load("hourglass");

    public static Sprite Info { get; } = Load("info");

    public static Sprite Jump { get; } = Load("jump");

    public static Sprite Leap { get; } = Load("leap");

    public static Sprite FlipForward { get; } = Load("flip-forward");

    public static Sprite FlipBack { get; } = Load("flip-back");

    public static Sprite Lift { get; } = Load("lift");

    public static Sprite Mine { get; } = Load("mine");

    public static Sprite Poison { get; } = Load("poison");

    public static Sprite Shield { get; } = Load("shield");

    public static Sprite Snowflake { get; } = Load("snowflake");

    public static Sprite Umbrella { get; } = Load("umbrella");

    public static Sprite Vault { get; } = Load("vault");

    public static Sprite Twist { get; } = Load("twist");

    public static Sprite Lock { get; } = Load("lock");

    public static Sprite Music { get; } = Load("music");

    public static Sprite Pause { get; } = Load("pause");

    public static Sprite Person { get; } = Load("person");

    public static Sprite Friends { get; } = Load("friends");

    /// <summary>In colours of its own, as is the lost one.</summary>
    public static Sprite PixelHeart { get; } = Load("pixel-heart");

    /// <summary>
    /// A drawing of its own, not a tinted PixelHeart, so a change to the shape of one has to be
    /// made in the other file too.
    /// </summary>
    public static Sprite PixelHeartLost { get; } = Load("pixel-heart-lost");

    public static Sprite Play { get; } = Load("play");

    public static Sprite Plus { get; } = Load("plus");

    public static Sprite Restart { get; } = Load("restart");

    public static Sprite Run { get; } = Load("run");

    public static Sprite RunBack { get; } = Load("run-back");

    public static Sprite Settings { get; } = Load("settings");

    public static Sprite Sound { get; } = Load("sound");

    public static Sprite Spinner { get; } = Load("spinner");

    public static Sprite Star { get; } = Load("star");

    public static Sprite Stop { get; } = Load("stop");

    public static Sprite Swipe { get; } = Load("swipe");

    /// <summary>A card between the edges of two more: a strip to page through.</summary>
    public static Sprite Strip { get; } = Load("strip");

    public static Sprite Target { get; } = Load("target");

    public static Sprite Turn { get; } = Load("turn");

    public static Sprite Cap { get; } = Load("cap");

    public static Sprite Shirt { get; } = Load("shirt");

    public static Sprite Shoe { get; } = Load("shoe");

    public static Sprite Trousers { get; } = Load("trousers");

    /// <summary>
    /// The place of a property in the list has no effect, since no initialiser reads another icon;
    /// new ones can go anywhere.
    /// </summary>
    public static Sprite Aurora { get; } = Load("aurora");

    public static Sprite Castle { get; } = Load("castle");

    public static Sprite Chain { get; } = Load("chain");

    public static Sprite Crown { get; } = Load("crown");

    public static Sprite Flame { get; } = Load("flame");

    public static Sprite Gamepad { get; } = Load("gamepad");

    public static Sprite Gear { get; } = Load("gear");

    public static Sprite Lamp { get; } = Load("lamp");

    public static Sprite Medal { get; } = Load("medal");

    public static Sprite Moon { get; } = Load("moon");

    public static Sprite Sun { get; } = Load("sun");

    public static Sprite Trophy { get; } = Load("trophy");

    /// <summary>
    /// The name serves twice: with .svg added it finds the embedded text, and without it goes to
    /// the sprite. Load uses no static field, so it can run while the class is still being
    /// initialised.
    /// </summary>
    private static Sprite Load(string name) => Sprite.FromSvg(name, Embedded.Text($"{name}.svg"));
}
