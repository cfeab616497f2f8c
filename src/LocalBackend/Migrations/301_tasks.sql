-- A scope is one table of tasks: the achievements, a pool, a clan's tasks. A goal is a tier, or a whole task without tiers.
CREATE TABLE task_progress (
    owner_id TEXT NOT NULL REFERENCES owners ON DELETE CASCADE,
    scope    TEXT NOT NULL,
    task_id  TEXT NOT NULL,
    step     INTEGER NOT NULL CHECK (step >= 0),
    reached  INTEGER NOT NULL,
    claimed  INTEGER NOT NULL CHECK (claimed BETWEEN 0 AND reached),
    PRIMARY KEY (owner_id, scope, task_id)
) WITHOUT ROWID;

CREATE TABLE task_draws (
    owner_id TEXT NOT NULL REFERENCES owners ON DELETE CASCADE,
    scope    TEXT NOT NULL,
    period   INTEGER NOT NULL,
    task_ids TEXT NOT NULL,
    PRIMARY KEY (owner_id, scope)
) WITHOUT ROWID;
