/*
 * Checks the country table in three respects: its list of codes and names, its look-up with the
 * United States as fallback, and its flags. The last test feeds malformed texts straight to the
 * flag parser.
 */
using Duskward;

namespace Grimhaven.Game.Tests.Meta;

public sealed class CountryTableTests
{
    private readonly CountryResources _table = new();

    [Fact]
    public void The_table_holds_230_countries_in_code_order_with_Kosovo_between_Samoa_and_Yemen_and_the_Bonaire_name_with_its_no_break_spaces()
    {
        var codes = _table.CountryDatas.Select(c => c.Code).ToArray();
        Assert.Equal(230, codes.Length);
        // Compared with an ordinally sorted copy of itself, so an entry added in the wrong place
        // fails here.
        Assert.Equal(codes.Order(StringComparer.Ordinal), codes);
        Assert.Equal(["WS", "XK", "YE"], codes[Array.IndexOf(codes, "WS")..(Array.IndexOf(codes, "WS") + 3)]);
        // The comparison is exact: typing ordinary spaces where the no-break ones stand would
        // fail.
        Assert.Equal("Bonaire,\u00A0Sint Eustatius, and\u00A0Saba", _table.GetDataByCode("BQ").Name);
        Assert.Equal("Cote d'Ivoire", _table.GetDataByCode("CI").Name);
        Assert.All(_table.CountryDatas, c => Assert.Matches("^[A-Z]{2}$", c.Code));
    }

    [Theory]
    [InlineData("AQ"), InlineData("BV"), InlineData("CC"), InlineData("CX"), InlineData("FK"), InlineData("GS"), InlineData("HM")]
    [InlineData("IM"), InlineData("IO"), InlineData("KP"), InlineData("NF"), InlineData("PM"), InlineData("PN"), InlineData("SH")]
    [InlineData("SJ"), InlineData("TF"), InlineData("TK"), InlineData("UM"), InlineData("VA"), InlineData("WF")]
    public void Excluded_codes_are_not_in_the_table(string code) => Assert.False(_table.Contains(code));

    [Theory]
    [InlineData("vn", "VN", "Viet Nam")]
    [InlineData("XK", "XK", "Kosovo")]
    [InlineData("gB", "GB", "United Kingdom of Great Britain and Northern Ireland")]
    [InlineData("ZZ", "US", "United States of America")]
    [InlineData("", "US", "United States of America")]
    [InlineData(null, "US", "United States of America")]
    public void A_look_up_ignores_case_and_falls_back_to_the_United_States_before_and_after_the_table_is_built(string? code, string expectedCode, string expectedName)
    {
        // Each case runs on a fresh table, once without Execute and once after it, so a look-up
        // may not depend on that call having been made.
        foreach (var built in new[] { false, true })
        {
            var table = new CountryResources();
            if (built) table.Execute();
            var country = table.GetDataByCode(code);
            Assert.Equal((expectedCode, expectedName), (country.Code, country.Name));
            Assert.NotNull(country.Flag);
        }
    }

    [Fact]
    public void Every_country_has_its_own_flag_except_those_whose_real_flags_are_the_same()
    {
        // These two codes are left out because their flags match those of other countries. Among
        // the rest, codes that share a design text are joined, such as "AA/BB", so a failure names
        // the countries that clash.
        var sameInLife = new HashSet<string> { "MC", "MF" };
        var designs = _table.CountryDatas.Where(c => !sameInLife.Contains(c.Code)).GroupBy(c => c.Flag.Text).Where(g => g.Count() > 1).Select(g => string.Join("/", g.Select(c => c.Code)));
        Assert.Empty(designs);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Z")]
    [InlineData("Hq")]
    [InlineData("Hrw Zr")]
    [InlineData("Hrw Oq")]
    [InlineData("Hrw Orr")]
    public void A_design_text_with_no_stripes_or_an_unknown_letter_is_refused(string text) =>
        Assert.Throws<FormatException>(() => FlagDesign.Parse(text));
}
