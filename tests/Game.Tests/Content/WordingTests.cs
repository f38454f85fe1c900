/*
 * Guards the wording of the shipped language tables. One test searches the texts of each language
 * in the glossary for rejected words; the other compares the label of a menu button with the title
 * of the screen it is paired with, in five languages. The second finds both labels by walking the
 * prefabs by node name and looks their text ids up in the language table, so renaming a node there
 * also means changing the paths here.
 */
namespace Zarvel.Tests;

public sealed class WordingTests
{
    // Each language calls a screen, a thing and a person by one name. Here stand the names that lost, each beside the
    // one the texts keep, and in Traditional Chinese the wrong conversions and the words of other places that a
    // reader in Taiwan stops at.
    private static readonly (string Language, string Rejected, string Kept)[] Glossary =
    [
        ("jp", "毎日の目標", "デイリー目標"),
        ("jp", "出会った会社", "テナント図鑑"),
        ("jp", "ラッキールーレット", "ルーレット"),
        ("jp", "机", "デスク"),
        ("jp", "個置く", "×{1}を置く"),
        ("jp", "会社がレベルアップ", "テナントがレベルアップ"),
        ("jp", "会社の経験値", "テナントの経験値"),
        ("cn", "件{2}", "{2}×{1}"),
        ("cn", "租客", "租户"),
        ("cn", "已结识公司", "租户图鉴"),
        ("cn", "配电房", "水电房"),
        ("tc", "件{2}", "{2}×{1}"),
        ("tc", "租客", "租戶"),
        ("tc", "已結識公司", "租戶圖鑑"),
        ("tc", "物業", "管理室 or 維修員"),
        ("tc", "工位", "座位"),
        ("tc", "配電房", "水電房"),
        ("tc", "配電室", "水電房"),
        ("tc", "傢俱", "家具"),
        ("tc", "雇", "僱"),
        ("tc", "幹淨", "乾淨"),
        ("tc", "隻說", "只說"),
        ("tc", "迴歸", "回歸"),
        ("tc", "賬", "帳"),
        ("tc", "臺", "台"),
        ("tc", "工資", "薪水"),
        ("tc", "平方米", "平方公尺"),
        ("tc", "數據", "資料"),
        ("kr", "오늘의 목표", "일일 목표"),
        ("kr", "만난 회사", "입주사 도감"),
        ("kr", "회사가 성장", "입주사가 성장"),
        ("kr", "다른 회사", "다른 입주사"),
        ("kr", "좋은 회사", "좋은 입주사"),
        ("kr", "계약한 회사", "계약한 입주사"),
        ("kr", "회사 경험치", "입주사 경험치"),
        ("kr", "월세", "임대료"),
        ("kr", "전력실", "전기실"),
        ("kr", "임대 중", "입주사 모집"),
        ("kr", "대표님", "사장님"),
        ("kr", "괜찮아요", "사양할게요"),
    ];

    [Fact]
    public void EachLanguageKeepsToItsOwnWords() =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start();
            // The match is a plain substring search, so an entry also hits inside longer words and
            // must be specific enough to spare correct ones. Placeholders such as {2} are compared
            // literally, because the texts are searched before any formatting. The kept name isn't
            // looked for; it only tells the reader of a failure what to write instead.
            var strays = Glossary
                .GroupBy(entry => entry.Language)
                .SelectMany(language =>
                    host.Load<LanguageDataSc>($"Data/tLanguage_{language.Key}_bson.asset")
                        .datas.SelectMany(text =>
                            language
                                .Where(entry => text.words.Contains(entry.Rejected))
                                .Select(entry =>
                                    $"{entry.Language} '{entry.Rejected}' for '{entry.Kept}': {text.words}"
                                )
                        )
                )
                .ToList();
            Assert.Empty(strays);
        });

    [Fact]
    public void AScreenIsCalledOnItsTitleAsInTheMenu() =>
        Fresh.Run(() =>
        {
            using var host = GameServices.Start();
            var menu = host.Load<SceneObject>("UI/View/UIHostView.prefab");
            (string Item, string View, string[] Title)[] screens =
            [
                ("BtnAct", "UIActivityView", ["title"]),
                ("BtnWheel", "UIWheelView", ["Content", "Title"]),
                ("BtnCollect", "UICollectionView", ["go_comPanel", "Header"]),
                ("BtnTreeHole", "UITreeHoleListView", ["RootPanel", "Title"]),
            ];
            foreach (var language in new[] { "en", "cn", "tc", "jp", "kr" })
            {
                // ToDictionary throws on a repeated id, so a duplicate in a table fails this test
                // too.
                var words = host.Load<LanguageDataSc>($"Data/tLanguage_{language}_bson.asset")
                    .datas.ToDictionary(text => text.id, text => text.words);
                foreach (var (item, view, title) in screens)
                {
                    var screen = host.Load<SceneObject>($"UI/View/{view}.prefab");
                    // Aggregate walks the title's path from the screen's root: for the wheel it
                    // finds "Content" first and then "Title" inside it, which passes over a
                    // "Title" elsewhere. The language sits in both tuples only so that a failure
                    // names it.
                    Assert.Equal(
                        (language, words[TextOf(Named(menu, item))]),
                        (language, words[TextOf(title.Aggregate(screen, Named))])
                    );
                }
            }
        });

    /// <summary>
    /// Searches depth first and counts the root itself. A name that isn't found gives null, on
    /// which the next step of the path throws.
    /// </summary>
    private static SceneObject Named(SceneObject root, string name) =>
        root.Name == name
            ? root
            : root.Children.Select(child => Named(child, name)).FirstOrDefault(found => found != null)!;

    /// <summary>
    /// The node's own LanguageText decides, even if its id is 0; without one, the first child
    /// subtree with a nonzero id does. The result is 0 if none has any.
    /// </summary>
    private static uint TextOf(SceneObject node) =>
        node.Get<LanguageText>()?.lang ?? node.Children.Select(TextOf).FirstOrDefault(id => id != 0);
}
