using System.Collections.Immutable;

namespace Duskward;

public sealed partial class CountryResources
{
    // Each flag as a design text (see FlagDesign.Parse), row for row with the codes.
    private static readonly ImmutableArray<string> CountriesFlag =
    [
        "Vbyr oa", // AD
        "Hgwk Lr", // AE
        "Vkrg ow", // AF
        "Hksw Lr", // AG
        "Hn U Ro", // AI
        "Hr Sk", // AL
        "Hrbo", // AM
        "Hrk oy", // AO
        "Hsws oy", // AR
        "Hn Lw oa", // AS
        "Hrwr", // AT
        "Hn U Sw", // AU
        "Hs By sr", // AW
        "Hs Ny nr", // AX
        "Hsrg ow", // AZ
        "Hb Qy", // BA
        "Vnyn Sk", // BB
        "Hd Qr", // BD
        "Vkyr", // BE
        "Hrg Sy", // BF
        "Hwgr", // BG
        "Hr Lw", // BH
        "Hrgr Ow", // BI
        "Hyr Lg", // BJ
        "Hw ob", // BL
        "Hr U Rw", // BM
        "Hywk or", // BN
        "Hryg", // BO
        "Hwb Ly sr", // BQ
        "Hg Oy ob", // BR
        "Hsys Lk", // BS
        "Hyo ow", // BT
        "Hs Bk", // BW
        "Hrrg Lw", // BY
        "Hrbbbbr Ow", // BZ
        "Vrwr or", // CA
        "Hs Br sy", // CD
        "Hbwgy Ir", // CF
        "Hgyr", // CG
        "Hr Pw", // CH
        "Vowg", // CI
        "Hn U Rw", // CK
        "Hwr Cb sw", // CL
        "Vgry Sy", // CM
        "Hr sy", // CN
        "Hyybr", // CO
        "Hbwrrwb", // CR
        "Hbwbwb Lr", // CU
        "Hbbwrwbb oy", // CV
        "Hbbbyb sw", // CW
        "Hw oo", // CY
        "Hwr Lb", // CZ
        "Hkry", // DE
        "Hsg Lw", // DJ
        "Hr Nw", // DK
        "Hg Xy or", // DM
        "Vbr Xw", // DO
        "Vgw or", // DZ
        "Hyybr oa", // EC
        "Hbkw", // EE
        "Hrwk oa", // EG
        "Hkwg Lr or", // EH
        "Hgb Lr", // ER
        "Hryyr Qr", // ES
        "Hgyr ob", // ET
        "Hw Nb", // FI
        "Hs U Rw", // FJ
        "Hs ow", // FM
        "Hw Nb nr", // FO
        "Vbwr", // FR
        "Hgyb", // GA
        "Hn Xw xr", // GB
        "Vyg Fr or", // GD
        "Hw Xr", // GE
        "Hgy Sr", // GF
        "Hw Xr xy", // GG
        "Hryg Sk", // GH
        "Hwwr or", // GI
        "Hwr Qr", // GL
        "Hrwbwg", // GM
        "Vryg", // GN
        "Hkkg oy", // GP
        "Hgwr Lb", // GQ
        "Hbwbwbwbw Cb Kw", // GR
        "Vsws og", // GT
        "Hn Fr os", // GU
        "Hyg Lr sk", // GW
        "Hg Ly Qr", // GY
        "Hr ow", // HK
        "Hbwb Sb", // HN
        "Hrwb or", // HR
        "Hbr ow", // HT
        "Hrwg", // HU
        "Hrw", // ID
        "Vgwo", // IE
        "Hwbwwwbw Sb", // IL
        "Howg ob", // IN
        "Hrwk og", // IQ
        "Hgwr or", // IR
        "Hb Nw nr", // IS
        "Vgwr", // IT
        "Hw Xr sy", // JE
        "Hgkg Xy", // JM
        "Hkwg Lr sw", // JO
        "Hw Or", // JP
        "Hkwrwg or", // KE
        "Hr Oy", // KG
        "Hbrrb ow", // KH
        "Hrrbwb oy", // KI
        "Hywrb Lg", // KM
        "Hgkr By", // KN
        "Hw Or ob", // KR
        "Hgwr Lk", // KW
        "Hn U Rr", // KY
        "Hs oy", // KZ
        "Hrbbr Ow", // LA
        "Hrwwr og", // LB
        "Hs Oy ok", // LC
        "Hbr sy", // LI
        "Hm Fy Lg oy", // LK
        "Hrwrwrwrwrw Cn sw", // LR
        "Hbwg ok", // LS
        "Hygr", // LT
        "Hrws", // LU
        "Hmmwmm", // LV
        "Hrkkg ow", // LY
        "Hr Sg", // MA
        "Hrw", // MC
        "Vbyr om", // MD
        "Hr Fa oa", // ME
        "Vbwr", // MF
        "Hrg Lw", // MG
        "Hb Bw sw", // MH
        "Hr Xy Oy", // MK
        "Vgyr", // ML
        "Hygr Sw", // MM
        "Vrbr sy", // MN
        "Hg ow sy", // MO
        "Hb og Sw", // MP
        "Hgk Lr", // MQ
        "Hrggr oy", // MR
        "Hn U Rg", // MS
        "Vwr sa", // MT
        "Hrbyg", // MU
        "Hg Fr ow", // MV
        "Hkrg or", // MW
        "Vgwr og", // MX
        "Hrwrwrwrw Cn sy", // MY
        "Hgwkwy Lr", // MZ
        "Hbwrwg sy", // NA
        "Hbrg Oy", // NC
        "Howg oo", // NE
        "Vgwg", // NG
        "Hbwb os", // NI
        "Hrwb", // NL
        "Hr Nw nn", // NO
        "Hr Fb ow", // NP
        "Hn By sw", // NR
        "Hy U", // NU
        "Hn U Sr", // NZ
        "Hwrg Lr", // OM
        "Vwr Cw sb", // PA
        "Vrwr", // PE
        "Hrwwr or", // PF
        "Hrk Sy", // PG
        "Hbr Lw sy", // PH
        "Hd Lw ow", // PK
        "Hwr", // PL
        "Hrwrwr Lb sw", // PR
        "Hkwg Lr", // PS
        "Vgrr Qy", // PT
        "Hs Qy", // PW
        "Hrwb og", // PY
        "Hm Lw", // QA
        "Hb Oy or", // RE
        "Vbyr", // RO
        "Hrbw Qr", // RS
        "Hwbr", // RU
        "Hssyg oy", // RW
        "Hg Bw", // SA
        "Hbyg sw", // SB
        "Hbyrwg", // SC
        "Hrwk Lg", // SD
        "Hb Ny", // SE
        "Hrw sw", // SG
        "Hwbr Qb", // SI
        "Hwbr Qr", // SK
        "Hgwb", // SL
        "Hws oa", // SM
        "Vgyr Sg", // SN
        "Hs Sw", // SO
        "Hgwrwg Sy", // SR
        "Hkrg Lb sy", // SS
        "Hgyg Lr", // ST
        "Hbwb oa", // SV
        "Hrb Lw oa", // SX
        "Hrwk Sg", // SY
        "Hbyrryb ok", // SZ
        "Hn U Ry", // TC
        "Vnyr", // TD
        "Hgygyg Cr sw", // TG
        "Hrwnnwr", // TH
        "Hrwg oy", // TJ
        "Hr Ly Qk", // TL
        "Hd Lm sw", // TM
        "Hr Ow or", // TN
        "Hr Cw Kr", // TO
        "Hr Qw", // TR
        "Hr Xk", // TT
        "Hs U Sy", // TV
        "Hr Cn cw", // TW
        "Vgykyb", // TZ
        "Hby", // UA
        "Hkyrkyr ow", // UG
        "Hrwrwrwrwrwrw Cn Gw", // US
        "Hwbwbwbwbw Cw sy", // UY
        "Hswg sw", // UZ
        "Vbyyg og", // VC
        "Hybr Sw", // VE
        "Hn U Ra", // VG
        "Hw oy", // VI
        "Hr Sy", // VN
        "Hrg Lk oy", // VU
        "Hr Cn sw", // WS
        "Hb oa", // XK
        "Hrwk", // YE
        "Hw or", // YT
        "Hrgn Lk", // ZA
        "Vggrko", // ZM
        "Hgyrkryg Lw", // ZW
    ];
}
