using Duskward;
using Kestrune.Collections;

/// <summary>The hero's owned groups of one type (active or passive).</summary>
public class SkillGroupCollection : BaseCollection<SkillGroup>
{
}
