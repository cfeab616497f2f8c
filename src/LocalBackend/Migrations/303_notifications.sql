-- A body is the notification's JSON.
CREATE TABLE notifications (
    instance_id TEXT PRIMARY KEY,
    profile_id  TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
    body        TEXT NOT NULL,
    created     INTEGER NOT NULL,
    has_reward  INTEGER NOT NULL,
    is_read     INTEGER NOT NULL DEFAULT 0,
    rewarded    INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX notifications_by_profile ON notifications (profile_id);

CREATE TABLE announcements (
    id            INTEGER PRIMARY KEY AUTOINCREMENT,
    body          TEXT NOT NULL,
    created       INTEGER NOT NULL,
    for_newcomers INTEGER NOT NULL
);

-- The last announcement that was copied into each inbox.
CREATE TABLE announcement_readers (
    profile_id TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    last_id    INTEGER NOT NULL
) WITHOUT ROWID;
