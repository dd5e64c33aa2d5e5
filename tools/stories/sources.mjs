import { existsSync, readdirSync } from 'node:fs';
import { join } from 'node:path';
import { fileURLToPath } from 'node:url';

export const root = fileURLToPath(new URL('../..', import.meta.url));

/** Where ink is written and where its JSON goes, from the root of the repository. */
export const folders = [
  { source: 'content/stories', output: 'assets/Stories' },
  { source: 'tests/engine/ink/fixtures', output: 'tests/engine/ink/fixtures' },
];

/** The names, without the extension, of the folder's files of one kind. */
export function namesIn(folder, extension) {
  const path = join(root, folder);
  return (existsSync(path) ? readdirSync(path) : [])
    .filter((file) => file.endsWith(extension))
    .map((file) => file.slice(0, -extension.length))
    .sort();
}
