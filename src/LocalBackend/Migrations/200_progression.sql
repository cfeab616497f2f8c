-- The latest season of each battle pass.
CREATE TABLE pass_seasons (
    pass_id     TEXT NOT NULL PRIMARY KEY,
    instance_id TEXT NOT NULL UNIQUE,
    started     INTEGER NOT NULL,
    ends        INTEGER NOT NULL,
    is_running  INTEGER NOT NULL
) WITHOUT ROWID;

CREATE TABLE pass_progress (
    instance_id TEXT NOT NULL REFERENCES pass_seasons (instance_id) ON DELETE CASCADE,
    profile_id  TEXT NOT NULL REFERENCES owners ON DELETE CASCADE,
    experience  INTEGER NOT NULL CHECK (experience >= 0),
    first_day   INTEGER NOT NULL,
    is_premium  INTEGER NOT NULL,
    PRIMARY KEY (instance_id, profile_id)
) WITHOUT ROWID;

CREATE TABLE pass_tickets (
    instance_id TEXT NOT NULL,
    profile_id  TEXT NOT NULL,
    ticket_id   TEXT NOT NULL,
    PRIMARY KEY (instance_id, profile_id, ticket_id),
    FOREIGN KEY (instance_id, profile_id) REFERENCES pass_progress ON DELETE CASCADE
) WITHOUT ROWID;

CREATE TABLE pass_claims (
    instance_id TEXT NOT NULL,
    profile_id  TEXT NOT NULL,
    is_premium  INTEGER NOT NULL,
    level       INTEGER NOT NULL,
    PRIMARY KEY (instance_id, profile_id, is_premium, level),
    FOREIGN KEY (instance_id, profile_id) REFERENCES pass_progress ON DELETE CASCADE
) WITHOUT ROWID;

-- Days are day numbers of the player's own clock.
CREATE TABLE calendar_runs (
    profile_id  TEXT NOT NULL REFERENCES owners ON DELETE CASCADE,
    calendar_id TEXT NOT NULL,
    first_day   INTEGER NOT NULL,
    PRIMARY KEY (profile_id, calendar_id)
) WITHOUT ROWID;

CREATE TABLE calendar_claims (
    profile_id  TEXT NOT NULL,
    calendar_id TEXT NOT NULL,
    day         INTEGER NOT NULL,
    PRIMARY KEY (profile_id, calendar_id, day),
    FOREIGN KEY (profile_id, calendar_id) REFERENCES calendar_runs ON DELETE CASCADE
) WITHOUT ROWID;

-- How many goals of a task had been paid when its progress was reset: they are never paid again.
CREATE TABLE task_resets (
    profile_id TEXT NOT NULL REFERENCES owners ON DELETE CASCADE,
    scope      TEXT NOT NULL,
    task_id    TEXT NOT NULL,
    paid       INTEGER NOT NULL,
    PRIMARY KEY (profile_id, scope, task_id)
) WITHOUT ROWID;

-- Occurrences up to "seen" have been dealt with. "ends" is set while the event runs.
CREATE TABLE event_runs (
    event_id    TEXT NOT NULL PRIMARY KEY,
    seen        INTEGER NOT NULL,
    instance_id TEXT,
    started     INTEGER,
    ends        INTEGER
) WITHOUT ROWID;
