-- A kept answer is bound to what was asked, by a digest of the request's path and fields, so that another request under the same
-- id is refused rather than answered; those kept so far have an empty digest and go within the day. Each player keeps only their
-- latest answers, counted by the order in which they were kept, and the day's end is found for everybody's at once.
ALTER TABLE request_outcomes ADD COLUMN request_digest BLOB NOT NULL DEFAULT x'';
ALTER TABLE request_outcomes ADD COLUMN kept_order INTEGER NOT NULL DEFAULT 0;
CREATE INDEX request_outcomes_order ON request_outcomes (user_id, kept_order);
CREATE INDEX request_outcomes_age ON request_outcomes (made_at);
