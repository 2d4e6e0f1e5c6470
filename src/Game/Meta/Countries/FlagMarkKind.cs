namespace Duskward;

/// <summary>A figure laid over a flag's stripes; each has a letter in a design text.</summary>
public enum FlagMarkKind
{
    /// <summary>N: an off-centre cross reaching every edge.</summary>
    NordicCross,

    /// <summary>n: a thin off-centre cross, for the inner cross of a bordered one.</summary>
    ThinNordicCross,

    /// <summary>X: a centred cross reaching every edge.</summary>
    Cross,

    /// <summary>x: a thin centred cross.</summary>
    ThinCross,

    /// <summary>P: a small centred cross that reaches no edge.</summary>
    Plus,

    /// <summary>K: a cross within the canton.</summary>
    CantonCross,

    /// <summary>O: a large centred disc.</summary>
    Disc,

    /// <summary>o: a small centred disc.</summary>
    SmallDisc,

    /// <summary>Q: a disc towards the hoist.</summary>
    HoistDisc,

    /// <summary>R: a small disc in the fly.</summary>
    FlyDisc,

    /// <summary>c: a small disc in the canton.</summary>
    CantonDisc,

    /// <summary>C: the canton, the upper hoist quarter.</summary>
    Canton,

    /// <summary>U: a navy canton crossed white and red.</summary>
    UnionCanton,

    /// <summary>L: a band along the hoist.</summary>
    HoistBand,

    /// <summary>I: a vertical band down the middle.</summary>
    CentreBand,

    /// <summary>B: a thin horizontal band across the middle.</summary>
    MiddleBand,

    /// <summary>F: a border round the edge.</summary>
    Frame,

    /// <summary>S: a centred star.</summary>
    Star,

    /// <summary>s: a star in the canton.</summary>
    CantonStar,

    /// <summary>G: rows of small dots in the canton.</summary>
    CantonDots,
}
