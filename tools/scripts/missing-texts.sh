#!/usr/bin/env bash
# Lists the keys of content/texts/en.json that a language has no text for, with the English text to translate,
# and the keys a language still holds that English has dropped.
# Usage: missing-texts.sh [code...]    (no code: every language in content/texts)
# Prints one line per key, "code<TAB>missing|extra<TAB>key<TAB>English text", and a count per language on stderr.
# Exits with 1 when anything is missing or extra, so it can guard a build step.
set -euo pipefail

texts="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)/content/texts"
[ -f "$texts/en.json" ] || { echo "no en.json in $texts" >&2; exit 2; }

python3 - "$texts" "$@" <<'PY'
import json, os, sys

folder, codes = sys.argv[1], sys.argv[2:]
def table(code):
    with open(os.path.join(folder, code + ".json"), encoding="utf-8") as f:
        return json.load(f)

english = table("en")
codes = codes or sorted(f[:-5] for f in os.listdir(folder) if f.endswith(".json") and f != "en.json")
found = 0
for code in codes:
    if not os.path.exists(os.path.join(folder, code + ".json")):
        print(f"{code}: no table", file=sys.stderr)
        found += 1
        continue
    texts = table(code)
    missing = sorted(k for k in english if k not in texts)
    extra = sorted(k for k in texts if k not in english)
    for k in missing:
        print(f"{code}\tmissing\t{k}\t{english[k]}")
    for k in extra:
        print(f"{code}\textra\t{k}\t")
    print(f"{code}: {len(missing)} missing, {len(extra)} extra", file=sys.stderr)
    found += len(missing) + len(extra)
sys.exit(1 if found else 0)
PY
