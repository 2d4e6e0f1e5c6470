using Duskward;
using Kestrune.Collections;
using Kestrune.Core;

/// <summary>The hero's owned groups of one type (active or passive).</summary>
public class SkillGroupCollection : BaseCollection<SkillGroup>
{
}
