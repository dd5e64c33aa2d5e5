# contact: dave
You work in a SHOP now?? With shelves?? This is fate
* Dave, what have you bought?
- Six hundred wellies. Harbour auction. Unbelievable price
Found out why when I got home. They're all lefts
* I am not stocking left wellies.
  That's fair. That's what a professional would say. I'm proud and ruined
* Bring one. I'll call it a vase.
  A VASE. This is why you're in retail
  Wait it SOLD? With the daffodils in? Half is yours # money: 60
- Anyway somewhere out there is a person with all the rights and I'm going to find them
Unrelated, can I sleep at yours, my bed's full
-> END
