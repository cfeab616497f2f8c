CREATE TABLE clans (
    id          TEXT PRIMARY KEY REFERENCES owners ON DELETE CASCADE,
    name        TEXT NOT NULL UNIQUE COLLATE NOCASE,
    description TEXT NOT NULL,
    visibility  INTEGER NOT NULL,
    avatar      TEXT NOT NULL
) WITHOUT ROWID;

-- The key keeps a player to one clan; the row order is the order of joining.
CREATE TABLE clan_members (
    profile_id TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    clan_id    TEXT NOT NULL REFERENCES clans ON DELETE CASCADE,
    role_id    TEXT NOT NULL
);
CREATE INDEX clan_members_by_clan ON clan_members (clan_id);

-- Join requests (kind 0) and invitations (kind 1) that wait for an answer.
CREATE TABLE clan_candidates (
    clan_id    TEXT NOT NULL REFERENCES clans ON DELETE CASCADE,
    profile_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    kind       INTEGER NOT NULL,
    expires    INTEGER NOT NULL,
    PRIMARY KEY (clan_id, kind, profile_id)
) WITHOUT ROWID;
CREATE INDEX clan_candidates_by_profile ON clan_candidates (profile_id);

-- The last period in which a player was paid for a goal of a clan task, in whichever clan.
CREATE TABLE clan_task_payouts (
    profile_id TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    task_id    TEXT NOT NULL,
    goal       INTEGER NOT NULL,
    period     INTEGER NOT NULL,
    PRIMARY KEY (profile_id, task_id, goal)
) WITHOUT ROWID;
