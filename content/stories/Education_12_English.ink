# contact: dean
It would not be unwelcome to the College were you to regard yourself as enrolled in Diplomatic Etiquette.
Footnote: that means "hooray".
A first problem. At dinner, an ambassador drinks from his finger bowl. All eyes turn to you.
* I drink mine too.
  Full marks. Manners are the art of making sure that nobody is wrong alone.
* I offer him a second helping.
  Daring. It was tried once, and it is now their national soup.
* I create a diversion with the jelly.
  The Treaty of the Two Rivers was saved in just that way. It was raspberry.
- We shall cover seven forks, five bows, and how to leave a room for forty minutes.
I must not detain you further. Footnote: that is the first of the forty.
-> END
