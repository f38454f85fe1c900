/*
 * Runs the content build on small source files and checks either the problems it reports or the
 * package it makes. ContentRig.Write lays down icons, texts and tables, and Compile builds them
 * together with any views added in its callback and returns the problems as a list. The first
 * three tests expect faults, each with the place where it stands. The last one expects none and
 * loads the package through the game's own services, so the build and the loader are checked
 * against each other.
 */
using System.Text.RegularExpressions;
using Zarvel.Content;
using static Zarvel.Content.UiKit;

namespace Zarvel.Tests;

public class ContentBuildTests
{
    private const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="4"/></svg>""";

    [Fact]
    public void AMisspeltSpriteIsReportedOnItsOwnLineOfTheScreen() =>
        Fresh.Run(() =>
        {
            using var rig = new ContentRig().Write("icons/Icon/icon_star.svg", Dot);

            var problems = rig.Compile(() =>
                AddView(
                    "UIRatingView",
                    Icon("FirstOfTheStars", "icon_star").TopLeft(10, 10),
                    Icon("SecondOfTheStars", "icon_stra").TopLeft(60, 10)
                )
            );

            var problem = Assert.Single(problems);
            Assert.EndsWith("There is no sprite 'icon_stra'. Did you mean 'icon_star'?", problem);
            // Takes the path and line number out of "path(line): error". Reported lines count from
            // 1, hence the - 1 for the array.
            var place = Regex.Match(problem, @"^(.+)\((\d+)\): error").Groups;
            Assert.Contains("SecondOfTheStars", File.ReadAllLines(place[1].Value)[int.Parse(place[2].Value) - 1]);
            // A build with problems must leave no package behind.
            Assert.False(Directory.Exists(rig.PackageFolder));
        });

    [Fact]
    public void OneRunReportsEveryFaultOfTextsAndTablesWhereItStands() =>
        Fresh.Run(() =>
        {
            // Pinned is claimed again by Twin=5 below, and Forgotten has no text at all, so both
            // kinds of clash with the pinned ids are covered.
            using var rig = new ContentRig { PinnedTexts = { ["Pinned"] = 5, ["Forgotten"] = 6 } };
            rig.Write(
                "texts/shop.yaml",
                """
                Short: ["Buy", "买", "買", "買う"]
                Empty: ["Buy", "买", "", "買う", "구매"]
                Holes: ["{0} left", "剩{0}", "剩{0}", "残り{1}", "{0}개"]
                Mixed: ["Buy", "买", "買", "구매", "買う"]
                Pinned: { all: "x" }
                Twin=5: { all: "y" }
                """
            );
            rig.Write(
                "tables/tFurniture/desks.yaml",
                """
                - { id: 1, name: Pined }
                - { id: 2, levle: 1 }
                - { id: 3, cost: [2, 10^10] }
                - { id: 3 }
                - { id: 4, icon: desk }
                - { id: 5, describe: 77 }
                """
            );
            rig.Write("tables/tItem.yaml", "- id: 1\n- { id: 2, icon: a: b }");

            string[] expected =
            [
                @"shop.yaml\(1\).*'Short' has 4 translations",
                @"shop.yaml\(2\).*'Empty' is missing in tc",
                @"shop.yaml\(3\).*'Holes' has other placeholders in jp",
                @"shop.yaml\(4\).*'Mixed' has '구' in jp",
                @"shop.yaml\(6\).*'Twin' shares id 5 with 'Pinned'",
                @"Texts.Forgotten \(6\) has no entry",
                @"desks.yaml\(1\).*no text 'Pined'. Did you mean 'Pinned'",
                @"desks.yaml\(2\).*no column 'levle'. Did you mean 'level'",
                @"desks.yaml\(3\).*does not fit",
                @"desks.yaml\(4\).*already has a row 3, at .*desks.yaml\(3\)",
                @"tItem.yaml\(2\).*Not valid YAML",
                @"desks.yaml\(6\).*describe names text 77",
                @"desks.yaml\(5\).*no sprite 'desk'",
            ];
            // Patterns and problems are paired by position and must be equal in number, so an
            // extra report fails the test too.
            Assert.Equal(expected, rig.Compile(), (pattern, problem) => Regex.IsMatch(problem, pattern));
        });

    [Fact]
    public void ALadderWithAGapOrATwiceWrittenLevelIsReportedAtTheRowThatBreaksIt() =>
        Fresh.Run(() =>
        {
            using var rig = new ContentRig();
            rig.Write(
                "tables/tFurniture.yaml",
                """
                - { id: 1, furniture_id: 3, level: 1 }
                - { id: 2, furniture_id: 3, level: 2 }
                - { id: 3, furniture_id: 3, level: 4 }
                - { id: 4, furniture_id: 5, level: 1 }
                - { id: 5, furniture_id: 5, level: 1 }
                """
            );

            var problems = rig.Compile(check: () =>
            {
                // Each furniture_id is a ladder of its own that must climb 1, 2, 3 in row order.
                // Furniture 3 jumps from 2 to 4, and furniture 5 repeats 1 where 2 is due.
                foreach (var kind in ContentModule.Rows<tFurniture>().GroupBy(row => row.furniture_id))
                    ContentModule.RequireLevels(kind, row => row.level);
            });

            string[] expected =
            [
                @"tFurniture.yaml\(3\).*tFurniture 3: Its level is 4 where 3 is due",
                @"tFurniture.yaml\(5\).*tFurniture 5: Its level is 1 where 2 is due",
            ];
            Assert.Equal(expected, problems, (pattern, problem) => Regex.IsMatch(problem, pattern));
        });

    [Fact]
    public void TheRealLoaderReadsWhatWasCompiled() =>
        Fresh.Run(() =>
        {
            using var rig = new ContentRig { PinnedTexts = { ["Desk1"] = 9 } };
            // The folders differ in case and depth, yet both sprites must end up in the one atlas
            // checked below.
            rig.Write("icons/Icon/dot.svg", Dot).Write("icons/icon/more/spot.svg", Dot);
            // Desk1 has the pinned id 9, while Desk2 has none and gets an id hashed from its key.
            rig.Write("texts/a.yaml", "Desk1: [Desk, 桌, 桌, 机, 책상]\nDesk2: { all: Two }");
            rig.Write("tables/tGlobal.yaml", """- { id: Sounds.ButtonPress, strValue: [[1, 2.5], { a: "b" }] }""");
            rig.Write(
                "tables/tFurniture.yaml",
                """
                defaults: { furniture_id: 3, power_consume: 1 }
                rows:
                  - steps: 2
                    id: 100 + n
                    level: n
                    name: Desk$n
                    power_consume: { each: [4, 7] }
                    cost: { steps: 3, of: nice(123 * 2^(n-1)) }
                """
            );

            Assert.Empty(
                rig.Compile(() =>
                {
                    ContentModule.AddBuiltIn(DebugSetting.ResourcePath, new DebugSetting { frameTimeout = 1 });
                    AddView("UIDotView", Icon("Dot", "dot"), Text("Name", "Desk1"));
                })
            );
            using var host = GameServices.Start(new HeadlessOptions { PackageFolder = rig.PackageFolder });

            // The tables must be installed before any Table lookup below.
            TableMgr.Install(host.Load<tTableRoot>(tTableRoot.AssetPath));
            var second = Assert.Single(Table<tFurniture>.FinItemsByMatch("level", 2)!)!;
            // For the second row n is 2, giving id 102 and the text Desk2. The furniture_id comes
            // from defaults, while each overrides the default power_consume with 7.
            Assert.Equal((102u, 3, 7), (second.id, second.furniture_id, second.power_consume));
            // The inner steps count n from 1 again: 123, 246 and 492, which nice rounds to 120,
            // 250 and 490.
            Assert.Equal([120, 250, 490], second.cost);
            // A structured value is stored as compact JSON text, without the spaces of the source.
            Assert.Equal("""[[1,2.5],{"a":"b"}]""", Table<tGlobal>.Get(Sounds.ButtonPress).strValue);

            // Saves may hold a hashed id, so the hash must never change.
            Assert.Equal(837_193_183, second.name);
            var japanese = host.Load<LanguageDataSc>("Data/tLanguage_jp_bson.asset").datas;
            // Japanese is the fourth of the five translations, and a text given with all has the
            // same words in each language.
            Assert.Equal([(9u, "机"), ((uint)second.name, "Two")], japanese.Select(text => (text.id, text.words)));

            var view = host.Load<SceneObject>("UI/View/UIDotView.prefab");
            var atlas = host.Load<SpriteAtlas>("UI/Atlas/SpriteAtlas/icon.spriteatlas");
            Assert.Equal(("Icon", 2), (atlas.Name, atlas.Sprites.Count));
            // The view must share the sprite object of the loaded atlas, not hold an equal copy.
            Assert.Same(atlas.Find("dot"), view.Find("Dot")!.Get<Image>()!.Sprite);
            Assert.Equal(9u, view.Find("Name")!.Get<LanguageText>()!.lang);
        });
}
