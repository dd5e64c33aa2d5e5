# contact: dave
Is that your new car outside?? It's so SMALL. I want to put it in my pocket and feed it crumbs
Unrelated, the record for people in one of those is fourteen
* No.
  Totally respect that. Only some of them are already in
* Who have you got?
  Most of a yoga class and a very folding dentist
- FIFTEEN. We did it!! The man from the paper is here. He's number twelve
The dealer's paying you for the publicity. I'd bring it round but I can't reach my arm # money: 250
* Everybody out. I need to buy milk.
- Honestly quicker if we all come
-> END
