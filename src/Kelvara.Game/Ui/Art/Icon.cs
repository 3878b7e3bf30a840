/*
 * Gives each interface picture a name that code can use in place of a path. The fields are filled
 * together through Art.Get, which looks each path up in the dictionary of built-in art, and hold
 * the same Picture from then on. A path is the file's place under art without ".svg", and the
 * compiler does not check it, so a renamed file needs its string changed here. CrewArt copies some
 * of these fields into its own static tables, so no initialiser here should read CrewArt: such a
 * circle could leave nulls behind.
 */
namespace Kelvara.Game;

/// <summary>The interface's pictures: white line icons that take a tint, and the currencies in their own colours.</summary>
public static class Icon
{
    // Arrows and plain controls
    public static readonly Picture Left = Art.Get("icons/left");
    public static readonly Picture Right = Art.Get("icons/right");
    public static readonly Picture Up = Art.Get("icons/up");
    public static readonly Picture Down = Art.Get("icons/down");
    /// <summary>
    /// Names of several words are hyphenated in the path: ArrowRight is "icons/arrow-right". The
    /// lookup is exact and minds case, so "icons/ArrowRight" would find nothing and draw nothing.
    /// </summary>
    public static readonly Picture ArrowRight = Art.Get("icons/arrow-right");
    public static readonly Picture ArrowUp = Art.Get("icons/arrow-up");
    public static readonly Picture ArrowDown = Art.Get("icons/arrow-down");
    public static readonly Picture Pointer = Art.Get("icons/pointer");
    public static readonly Picture Promote = Art.Get("icons/promote");
    public static readonly Picture Close = Art.Get("icons/close");
    public static readonly Picture Check = Art.Get("icons/check");
    public static readonly Picture Plus = Art.Get("icons/plus");
    public static readonly Picture Minus = Art.Get("icons/minus");
    public static readonly Picture Lock = Art.Get("icons/lock");
    public static readonly Picture Unlock = Art.Get("icons/unlock");
    public static readonly Picture Info = Art.Get("icons/info");
    public static readonly Picture Help = Art.Get("icons/help");
    public static readonly Picture Warning = Art.Get("icons/warning");
    public static readonly Picture Blocked = Art.Get("icons/blocked");
    /// <summary>
    /// Not the star of the challenge and the rover rewards, which is "crew/resource-star" and is
    /// held by ChallengeArt and CrewArt.
    /// </summary>
    public static readonly Picture Star = Art.Get("icons/star");
    /// <summary>
    /// A file of its own; tinting Star changes its colour but cannot turn it into an outline.
    /// </summary>
    public static readonly Picture StarOutline = Art.Get("icons/star-outline");
    public static readonly Picture Heart = Art.Get("icons/heart");
    public static readonly Picture Clock = Art.Get("icons/clock");
    /// <summary>
    /// Clock, Timer and Hourglass are separate files, so changing one leaves the others alone. The
    /// challenge's stopwatch is a further picture, "scenes/challenge".
    /// </summary>
    public static readonly Picture Timer = Art.Get("icons/timer");
    public static readonly Picture Hourglass = Art.Get("icons/hourglass");
    public static readonly Picture Calendar = Art.Get("icons/calendar");
    public static readonly Picture History = Art.Get("icons/history");
    public static readonly Picture Refresh = Art.Get("icons/refresh");
    public static readonly Picture Repeat = Art.Get("icons/repeat");
    public static readonly Picture Swap = Art.Get("icons/swap");
    public static readonly Picture FastForward = Art.Get("icons/fast-forward");
    public static readonly Picture Filter = Art.Get("icons/filter");
    public static readonly Picture Sort = Art.Get("icons/sort");
    public static readonly Picture List = Art.Get("icons/list");
    public static readonly Picture Edit = Art.Get("icons/edit");
    public static readonly Picture Copy = Art.Get("icons/copy");
    public static readonly Picture Trash = Art.Get("icons/trash");
    public static readonly Picture Eye = Art.Get("icons/eye");
    public static readonly Picture Tap = Art.Get("icons/tap");

    // The three planet upgrades
    public static readonly Picture Mining = Art.Get("icons/mining");
    /// <summary>
    /// CrewArt.Bonuses holds Mining, Speed and Cargo at places 0, 1 and 2, each with its own theme
    /// colour. The hired classes use the same places, so a new drawing here also changes how
    /// managers are shown: Class(1) gives this icon.
    /// </summary>
    public static readonly Picture Speed = Art.Get("icons/speed");
    public static readonly Picture Cargo = Art.Get("icons/cargo");

    // The bottom bar
    public static readonly Picture Sell = Art.Get("icons/sell");
    public static readonly Picture Produce = Art.Get("icons/produce");
    public static readonly Picture Research = Art.Get("icons/research");
    /// <summary>
    /// Stands for boosts in general. The picture of a single boost comes from BoostArt.Of, which
    /// reads the "boosts/" folder.
    /// </summary>
    public static readonly Picture Boosts = Art.Get("icons/boosts");
    public static readonly Picture Rooms = Art.Get("icons/rooms");
    /// <summary>
    /// Inside this class the bare name Managers means this picture and not the type whose MostStars
    /// CrewArt reads, so code added here would have to qualify that type.
    /// </summary>
    public static readonly Picture Managers = Art.Get("icons/managers");

    // Side buttons
    public static readonly Picture Settings = Art.Get("icons/settings");
    public static readonly Picture Store = Art.Get("icons/store");
    public static readonly Picture Statistics = Art.Get("icons/statistics");
    public static readonly Picture Trophy = Art.Get("icons/trophy");
    public static readonly Picture Tasks = Art.Get("icons/tasks");
    /// <summary>
    /// The line icon only. CrewArt.Rover has the same short name but is the picture "crew/rover".
    /// </summary>
    public static readonly Picture Rover = Art.Get("icons/rover");
    public static readonly Picture Market = Art.Get("icons/market");
    /// <summary>
    /// Shares its file name with ChallengeArt.Stopwatch, which lies in "scenes/". The folder is
    /// what keeps the two apart in the dictionary.
    /// </summary>
    public static readonly Picture Challenge = Art.Get("icons/challenge");
    public static readonly Picture Video = Art.Get("icons/video");
    public static readonly Picture Offers = Art.Get("icons/offers");
    public static readonly Picture Tournament = Art.Get("icons/tournament");
    /// <summary>
    /// For the pictures shown on the event screens themselves, see EventArt, which reads "events/".
    /// </summary>
    public static readonly Picture Event = Art.Get("icons/event");
    public static readonly Picture Relic = Art.Get("icons/relic");
    public static readonly Picture Gift = Art.Get("icons/gift");
    public static readonly Picture Ark = Art.Get("icons/ark");

    // The galaxy
    public static readonly Picture Planet = Art.Get("icons/planet");
    public static readonly Picture Galaxy = Art.Get("icons/galaxy");
    public static readonly Picture Asteroid = Art.Get("icons/asteroid");
    public static readonly Picture Debris = Art.Get("icons/debris");
    public static readonly Picture Telescope = Art.Get("icons/telescope");
    public static readonly Picture Ship = Art.Get("icons/ship");
    public static readonly Picture Mothership = Art.Get("icons/mothership");
    /// <summary>
    /// A different picture from EventArt.Rig, which is "events/station" and is drawn over a ring to
    /// make the outpost.
    /// </summary>
    public static readonly Picture Station = Art.Get("icons/station");
    public static readonly Picture Probe = Art.Get("icons/probe");
    /// <summary>
    /// The tower and the token are in BeaconArt, under "world/" and "currencies/"; replacing this
    /// icon does not touch them.
    /// </summary>
    public static readonly Picture Beacon = Art.Get("icons/beacon");
    public static readonly Picture Colony = Art.Get("icons/colony");
    public static readonly Picture Surge = Art.Get("icons/surge");
    public static readonly Picture Terraform = Art.Get("icons/terraform");
    public static readonly Picture Alchemy = Art.Get("icons/alchemy");
    public static readonly Picture Radar = Art.Get("icons/radar");
    public static readonly Picture Target = Art.Get("icons/target");
    public static readonly Picture Orbit = Art.Get("icons/orbit");
    public static readonly Picture Gateway = Art.Get("icons/gateway");
    public static readonly Picture Beam = Art.Get("icons/beam");
    public static readonly Picture Moon = Art.Get("icons/moon");
    public static readonly Picture Sun = Art.Get("icons/sun");
    public static readonly Picture Home = Art.Get("icons/home");

    // Industry
    public static readonly Picture Ore = Art.Get("icons/ore");
    public static readonly Picture Ingot = Art.Get("icons/ingot");
    public static readonly Picture Item = Art.Get("icons/item");
    /// <summary>
    /// Place 3 among CrewArt's bonuses, where it is tinted with a colour given there by its hex
    /// value and not taken from Theme.
    /// </summary>
    public static readonly Picture Smelter = Art.Get("icons/smelter");
    /// <summary>
    /// Place 4, the last of CrewArt's bonuses, so a kind of 5 has no icon and throws.
    /// </summary>
    public static readonly Picture Crafter = Art.Get("icons/crafter");
    public static readonly Picture Factory = Art.Get("icons/factory");
    public static readonly Picture Gear = Art.Get("icons/gear");
    public static readonly Picture Wrench = Art.Get("icons/wrench");
    public static readonly Picture Drill = Art.Get("icons/drill");
    public static readonly Picture Gauge = Art.Get("icons/gauge");
    public static readonly Picture Recipe = Art.Get("icons/recipe");
    public static readonly Picture Layers = Art.Get("icons/layers");
    public static readonly Picture Magnet = Art.Get("icons/magnet");
    public static readonly Picture Battery = Art.Get("icons/battery");
    /// <summary>
    /// Unrelated to the robot manager, whose face is "crew/robot" and whose hat is
    /// "crew/hat-robot".
    /// </summary>
    public static readonly Picture Robot = Art.Get("icons/robot");
    /// <summary>
    /// CrewArt.Class gives this to leaders, who have no place of their own in the bonus table's
    /// first three. It is paired with Theme.Go, the colour that Crafter has too, so the shape alone
    /// tells the two apart.
    /// </summary>
    public static readonly Picture Crew = Art.Get("icons/crew");
    public static readonly Picture Recruit = Art.Get("icons/recruit");
    public static readonly Picture Training = Art.Get("icons/training");

    // Trade and rewards
    public static readonly Picture Coin = Art.Get("icons/coin");
    public static readonly Picture Coins = Art.Get("icons/coins");
    /// <summary>
    /// A line icon that needs a tint. The currency that gem packs pay out is pictured by
    /// DarkMatter, further down.
    /// </summary>
    public static readonly Picture Gem = Art.Get("icons/gem");
    public static readonly Picture Percent = Art.Get("icons/percent");
    /// <summary>
    /// TrendUp and TrendDown are two files; neither is made by turning the other, so a change of
    /// style has to be made in both.
    /// </summary>
    public static readonly Picture TrendUp = Art.Get("icons/trend-up");
    public static readonly Picture TrendDown = Art.Get("icons/trend-down");
    public static readonly Picture Scales = Art.Get("icons/scales");
    public static readonly Picture Chest = Art.Get("icons/chest");
    public static readonly Picture Medal = Art.Get("icons/medal");
    public static readonly Picture Crown = Art.Get("icons/crown");
    public static readonly Picture Shield = Art.Get("icons/shield");
    public static readonly Picture Sparkle = Art.Get("icons/sparkle");
    public static readonly Picture Dice = Art.Get("icons/dice");
    /// <summary>
    /// EventArt.Ticket is the other picture with this file name, "events/pass".
    /// </summary>
    public static readonly Picture Pass = Art.Get("icons/pass");
    public static readonly Picture Paint = Art.Get("icons/paint");

    // Settings and services
    public static readonly Picture Sound = Art.Get("icons/sound");
    public static readonly Picture Music = Art.Get("icons/music");
    public static readonly Picture Globe = Art.Get("icons/globe");
    public static readonly Picture Bell = Art.Get("icons/bell");
    public static readonly Picture Cloud = Art.Get("icons/cloud");
    public static readonly Picture Save = Art.Get("icons/save");
    public static readonly Picture Download = Art.Get("icons/download");
    public static readonly Picture Upload = Art.Get("icons/upload");
    public static readonly Picture Link = Art.Get("icons/link");
    public static readonly Picture Chat = Art.Get("icons/chat");
    public static readonly Picture Document = Art.Get("icons/document");
    public static readonly Picture Code = Art.Get("icons/code");
    public static readonly Picture Gamepad = Art.Get("icons/gamepad");
    public static readonly Picture Numbers = Art.Get("icons/numbers");
    public static readonly Picture Power = Art.Get("icons/power");
    /// <summary>
    /// Drawn as a whole picture and not as Video with a stroke laid over it, so a new Video drawing
    /// calls for a new one here as well.
    /// </summary>
    public static readonly Picture NoVideo = Art.Get("icons/no-video");

    // Currencies: coloured, so never tinted
    public static readonly Picture Cash = Art.Get("currencies/cash");
    /// <summary>
    /// CrewArt.RoverReward returns this as a bare Picture, with no colour beside it, which works
    /// because the drawing carries its own.
    /// </summary>
    public static readonly Picture DarkMatter = Art.Get("currencies/dark-matter");
    public static readonly Picture Credits = Art.Get("currencies/credits");
    public static readonly Picture EnergyCell = Art.Get("currencies/energy-cell");
    /// <summary>
    /// The path has the singular, hyphenated name "holo-bolt", unlike the spellings Holobolts and
    /// HoloBolts found in the shop's code.
    /// </summary>
    public static readonly Picture HoloBolt = Art.Get("currencies/holo-bolt");
}
