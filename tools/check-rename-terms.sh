#!/usr/bin/env bash
# Tries tools/rename-terms.py on a scratch copy of the committed tree: renames, builds, runs the everyday tests and
# looks for accessors of numbered keys that are left. The working tree is not touched.
#   tools/check-rename-terms.sh MAPPING
set -euo pipefail
cd "$(dirname "$0")/.."
mapping=$(realpath "$1")
scratch=$(mktemp -d)
trap 'git worktree remove --force "$scratch" >/dev/null 2>&1 || rm -rf "$scratch"' EXIT

git worktree add -q --detach "$scratch" HEAD
cd "$scratch"
python3 tools/rename-terms.py "$mapping"
dotnet build -c Release -v q -warnaserror
dotnet format whitespace --folder --verify-no-changes
dotnet test -c Release --no-build --filter "Category!=Slow"
if git grep -nE 'Terms\._[0-9]' -- src tests; then
  echo "Accessors of numbered keys are left." >&2
  exit 1
fi
echo "The rename builds and passes the everyday tests."
