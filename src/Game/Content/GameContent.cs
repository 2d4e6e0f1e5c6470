using Duskward.Meta;
using Grimhaven.Engine.Assets;
using Kestrune.Core;
using Kestrune.DataType;
using Kestrune.ObjectPooling;
using Kestrune.Variables;

namespace Duskward.Content;

/// <summary>
/// The game's content: which asset types its files may hold, where the files are, and loading
/// them with the lint. Files are every "*.json" under the content folder, read in path order.
/// </summary>
public static class GameContent
{
    public const string FolderName = "content";

    /// <summary>Every asset type the game's content files may list.</summary>
    public static ContentSchema CreateSchema()
    {
        var schema = new ContentSchema();
        schema.AddNumber(d => new ShortDouble(d));
        schema.AddText(ContentColors.Parse, ContentColors.Expected);
        AddVariable<StringVariable, string>(schema);
        AddVariable<BooleanVariable, bool>(schema);
        AddVariable<IntegerVariable, int>(schema);
        AddVariable<FloatVariable, float>(schema);
        AddVariable<ShortDoubleVariable, ShortDouble>(schema);
        AddVariable<ClassVariable, Class>(schema);
        schema.Add<Stat>();
        schema.Add<StatModifier>();
        schema.Add<Talent>();
        schema.Add<Artifact>();
        schema.Add<Artifacts>();
        schema.Add<PlayerStat>();
        schema.Add<ChapterLevel>();
        schema.Add<Chapter>();
        schema.Add<Chapters>();
        schema.Add<Class>();
        schema.Add<Classes>();
        schema.Add<StatModifyBought>();
        schema.Add<StatModifyBoughtGroup>();
        schema.Add<StatModifyBoughtManager>();
        schema.Add<Skill>();
        schema.Add<CooldownSkill>();
        schema.Add<StatModifySkill>();
        schema.Add<MaxSkillBonusGold>();
        schema.Add<MaxSkillBonusHp>();
        schema.Add<MagnetMaxSkill>();
        schema.Add<ArrowsSkill>();
        schema.Add<FireBallSkill>();
        schema.Add<SlashSkill>();
        schema.Add<DeadlyStrikeSkill>();
        schema.Add<SkillGroup>();
        schema.Add<SkillManager>();
        schema.Add<CameraConfig>();
        schema.Add<GroundTile>();
        schema.Add<ChapterArena>();
        schema.Add<PickupDefinition>();
        schema.Add<EnemyDrop>();
        schema.Add<DamageTextSO>();
        schema.Add<HeroDefinition>();
        schema.Add<Duskward.UI.HomeConfig>();
        schema.Add<EnemyStat>();
        schema.Add<EnemyAttack>();
        schema.Add<EnemyNearAttack>();
        schema.Add<EnemyPrefab>();
        schema.Add<ChapterSpawnerSettings>();
        schema.Add<RewardConfig>();
        schema.Add<ProductData>();
        schema.Add<SubscriptionData>();
        schema.Add<Store>();
        schema.Add<Duskward.UI.RunInterfaceSettings>();
        schema.Add<BackendController>();
        schema.Add<SignUpSettings>();
        schema.Add<UI.LuckyTrainSettings>();
        schema.Add<UI.RunPopupSettings>();
        schema.Add<DailyReward>();
        schema.Add<CoinBurstSettings>();
        schema.Add<RewardedGoldConfig>();
        return schema;
    }

    /// <summary>The content folder: <paramref name="root"/>, else "content" beside the executable.</summary>
    public static string FindFolder(string? root = null) => root ?? Path.Combine(AppContext.BaseDirectory, FolderName);

    /// <summary>Every "*.json" under <paramref name="folder"/>, named by its path relative to it.</summary>
    public static IReadOnlyList<ContentSource> ReadFolder(string folder)
    {
        var files = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        var sources = new ContentSource[files.Length];
        for (var i = 0; i < files.Length; i++)
            sources[i] = ContentSource.FromBytes(Path.GetRelativePath(folder, files[i]).Replace('\\', '/'), File.ReadAllBytes(files[i]));
        return sources;
    }

    /// <summary>Loads <paramref name="sources"/> and, when they load cleanly, lints them; every problem of both passes is reported.</summary>
    public static ContentLoad Load(IEnumerable<ContentSource> sources)
    {
        var load = new ContentLoader(CreateSchema()).Load(sources);
        return load.Succeeded ? load with { Errors = ContentLint.Check(load.Content) } : load;
    }

    /// <summary>Loads the content folder (see <see cref="FindFolder"/>).</summary>
    public static ContentLoad LoadFolder(string? root = null) => Load(ReadFolder(FindFolder(root)));

    /// <summary>
    /// Loads the assets into <paramref name="registry"/> and gives every framework asset that has
    /// none the game's pools and ticker, as the editor wired them.
    /// </summary>
    public static void Install(ContentSet content, AssetRegistry registry, Pools pools, Ticker ticker)
    {
        foreach (var asset in content.Assets)
        {
            if (asset is not BaseSO so) continue;
            so.Pools ??= pools;
            so.Ticker ??= ticker;
        }
        content.AddTo(registry);
    }

    private static void AddVariable<TVariable, T>(ContentSchema schema) where TVariable : BaseVariable<T>, new() =>
        schema.Add(ContentType.Reflect(typeof(TVariable))
            .Bind<TVariable, T>("initializeValue", (v, x) => v.InitializeValue = x, optional: true)
            .Bind<TVariable, bool>("isSavable", (v, x) => v.IsSavable = x, optional: true)
            .Bind<TVariable, bool>("isRaiseEvent", (v, x) => v.IsRaiseEvent = x, optional: true));
}
